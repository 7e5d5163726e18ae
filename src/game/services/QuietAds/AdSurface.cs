namespace Purlwick.Game.Services;

/// <summary>A place in the scene for an ad picture. Presses pass through it.</summary>
public sealed class AdSurface : Widget
{
    private HouseAd ad = HouseAd.PlumStackOrder;

    public AdSurface(float width, float height) : base(width, height)
    {
        IgnoresPointer = true;
        Hide();
    }

    public async Task Load() => ad = HouseAd.Numbered(await Engine.Current.Get<IImageAds>().RequestImage());

    protected override void Start() => Add(new AdPoster(ad, Width, Height));
}
