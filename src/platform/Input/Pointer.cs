namespace Purlwick.Platform.Input;

/// <summary>The mouse, which stands for the finger. "Was" means in this step.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom left of the screen.</summary>
    public static Vector2 Position => Router.PointerPosition;

    public static Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    public static bool IsDown => Router.IsPointerDown;

    /// <summary>A press anywhere, whoever took it.</summary>
    public static bool WasPressed => Router.PressPosition is not null;

    public static bool WasReleased => Router.WasReleased;

    /// <summary>The world point of a press that no widget took; null in a step without one.</summary>
    public static Vector2? PressOnWorld =>
        Router is { PressPosition: { } point, WasPressTaken: false } ? Camera.Main.ScreenToWorld(point) : null;

    private static InputRouter Router => Engine.Current.Input;
}
