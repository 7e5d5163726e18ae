namespace Purlwick.Game.Services;

/// <summary>A house ad in the strip that the game screen keeps free along its bottom edge.</summary>
public sealed class BannerAd : Widget
{
    /// <param name="onCollapsed">Given for a banner that the player can fold away.</param>
    public BannerAd(HouseAd ad, Color background, Action? onCollapsed)
    {
        float buttonRoom = onCollapsed is null ? 0 : 84;
        var card = new Box(ad.Tone.Pill() with { Radius = 24 }, 1056, 86)
        {
            new Image(ad.Picture, 92).At(Anchor.Left, 18, 3),
            new Label(ad.Title, ad.Tone.Text(42), 330, 60).At(Anchor.Left, 116),
            new Label(ad.Slogan, ad.Tone.Text(32).Wrapped(), 480 - buttonRoom, 80).At(Anchor.Left, 456),
            new AdMark().At(Anchor.Right, -14 - buttonRoom),
        };
        this.FullWidth(104).At(Anchor.Bottom).Blocking().Add(
            new Fill(background).Filling(),
            new Fill(Theme.Outline).FullWidth(4).At(Anchor.Top),
            card.At(0, -2));

        if (onCollapsed is not null)
            card.Add(IconButton.Glyph(Theme.Blue, "close", Collapse, 72).Named("Collapse").At(Anchor.Right, -12));

        void Collapse()
        {
            Hide();
            onCollapsed();
        }
    }
}
