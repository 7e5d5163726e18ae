/*
 * Lays out a house ad from its height: picture on the left, title over slogan beside it, and the
 * ad tag in the corner.
 */
namespace Purlwick.Game.Services;

/// <summary>A house ad on a card that is wider than it is tall.</summary>
public sealed class AdPoster : Box
{
    public AdPoster(HouseAd ad, float width, float height)
        : base(ad.Tone.Plate(Math.Min(36, height / 4)), width, height)
    {
        // At 900 by 200 the text starts at 236 and is 550 wide, leaving 114 on the right. The
        // title is 56 and the slogan 33.6; at height 120 the lower limits give 40 and 30.
        float textWidth = width - height * 1.1f - 130;
        float titleSize = Math.Clamp(height * 0.28f, 40, 76);
        var slogan = ad.Tone.Text(Math.Max(30, titleSize * 0.6f));
        Add(
            new Image("kit/glow", height).Faded(0.7f).At(Anchor.Left, 20, 4),
            new Image(ad.Picture, height * 0.86f).At(Anchor.Left, 20 + height * 0.07f, 6),
            new Column
            {
                new Label(ad.Title, ad.Tone.Text(titleSize), textWidth, titleSize * 1.25f),
                new Label(ad.Slogan, slogan, textWidth, slogan.Size * 1.35f),
            }.At(Anchor.Left, height * 1.1f + 16, 6),
            new AdMark().At(Anchor.BottomRight, -14, 22));
    }
}
