namespace Purlwick.Platform.Ui;

/// <summary>
/// A widget that covers the screen, in pixels of a 1080 by 1920 design; on other ratios it is wider or taller, never
/// smaller. It lies in the world, so world points mean the same for widgets and sprites. It is a root: all above it
/// must be unmoved.
/// </summary>
public class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public Canvas(int sortingOrder)
    {
        SortingOrder = sortingOrder;
        FitScreen();
    }

    protected override void Awake()
    {
        FitScreen();
        Engine.Camera.Changed += FitScreen;
    }

    protected override void OnDestroy() => Engine.Camera.Changed -= FitScreen;

    private void FitScreen()
    {
        var camera = Engine.Camera;
        var fit = camera.ScreenSize / DesignSize;
        float screenPixels = Math.Min(fit.X, fit.Y);
        Size = camera.ScreenSize / screenPixels;
        SetRestingScale(screenPixels / camera.PixelsPerUnit);
    }
}
