namespace Purlwick.Game.Services;

/// <summary>Keeps the ad pictures in the scene hidden until all are ready, and for good once ads are removed.</summary>
public sealed class CustomCallbacks : Manager<CustomCallbacks>
{
    private bool areImagesReady;

    public AdSurface BoardImage { get; } = new(720, 110);

    public AdSurface ShopImage { get; } = new(1000, 170);

    private AdSurface[] Surfaces => [BoardImage, ShopImage];

    public void ShowImage()
    {
        foreach (AdSurface surface in Surfaces)
            surface.IsActive = areImagesReady && !PlayerProgress.HasRemovedAds;
    }

    protected override void Start() => LoadImages().Forget();

    private async Task LoadImages()
    {
        // A surface whose request fails keeps its built-in picture.
        await Task.WhenAll(Surfaces.Select(surface => surface.Load().Succeeds("An ad image was not loaded")));
        areImagesReady = true;
        ShowImage();
    }
}
