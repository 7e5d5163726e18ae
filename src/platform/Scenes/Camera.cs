namespace Purlwick.Platform.Scenes;

/// <summary>The orthographic camera over the world's origin. Screen points are pixels from the bottom left.</summary>
public sealed class Camera
{
    /// <summary>Raised when the screen or the camera changes size.</summary>
    public event Action? Changed;

    public static Camera Main => Engine.Current.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set => Change(ref field, value);
    } = 10;

    /// <summary>The size of the game's part of the window, in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => Change(ref field, Vector2.Max(value, Vector2.One));
    } = new(540, 960);

    /// <summary>Height over width.</summary>
    public float ScreenRatio => ScreenSize.Y / ScreenSize.X;

    public float PixelsPerUnit => ScreenSize.Y / (2 * OrthographicSize);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Vector2.Zero, ScreenSize / PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => worldPoint * PixelsPerUnit + ScreenSize / 2;

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Changed?.Invoke();
    }
}
