namespace Purlwick.Desktop;

/// <summary>
/// The window's icon. The first drawing of a run takes far longer than any later one, so this one is made on another
/// thread while the window opens, and the first frame finds the way paved.
/// </summary>
internal static class WindowIcon
{
    private const int Side = 128;

    private static readonly Lazy<byte[]> Pixels = new(() => Sprite.Named("shell/app-icon").ToPixels(Side));

    public static void StartDrawing() => Task.Run(() => Pixels.Value);

    public static void PutOn(nint window) => Sdl.SetIcon(window, Pixels.Value, Side);
}
