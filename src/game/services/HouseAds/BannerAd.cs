namespace Purlwick.Game.Services;

/// <summary>A house ad in the strip that the game screen keeps free along its bottom edge.</summary>
public sealed class BannerAd : Widget
{
    private const float StripHeight = 104;
    private const float OpenHeight = 420;

    /// <param name="onCollapsed">Given for a banner that starts opened out.</param>
    public BannerAd(HouseAd ad, Color background, Action? onCollapsed)
    {
        this.FullWidth(StripHeight).At(Anchor.Bottom).Blocking().Add(
            new Fill(background).Filling(),
            new Fill(Theme.Outline).FullWidth(4).At(Anchor.Top),
            new Box(ad.Tone.Pill() with { Radius = 24 }, 1056, 86)
            {
                new Image(ad.Picture, 92).At(Anchor.Left, 18, 3),
                new Label(ad.Title, ad.Tone.Text(42), 340, 60).At(Anchor.Left, 120),
                new Label(ad.Slogan, ad.Tone.Text(32), 460, 60).At(Anchor.Left, 476),
                new AdMark().At(Anchor.Right, -14),
            }.At(0, -2));

        if (onCollapsed is not null)
            OpenOut(ad, background, onCollapsed);
    }

    private void OpenOut(HouseAd ad, Color background, Action onCollapsed)
    {
        var flap = new Fill(background).FullWidth(OpenHeight).Hung(Anchor.Top, Anchor.Bottom).Blocking().In(this);
        flap.Add(
            new AdPoster(ad, 1056, OpenHeight - 24),
            IconButton.Close(Collapse).Named("Collapse").At(Anchor.TopRight, -30, -26));

        void Collapse()
        {
            flap.Hide();
            onCollapsed();
        }
    }
}
