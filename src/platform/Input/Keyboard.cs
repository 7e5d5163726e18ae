namespace Purlwick.Platform.Input;

public static class Keyboard
{
    /// <summary>Whether the key went down in this step. Keys that a text field took do not count.</summary>
    public static bool WasPressed(Key key) => Engine.Current.Input.PressedKeys.Contains(key);
}
