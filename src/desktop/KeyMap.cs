/*
 * Maps an SDL key press to the engine's Key: first by its character or its place on the keyboard,
 * then with a check for the paste shortcuts, which overrides that.
 */
using Purlwick.Platform.Input;

namespace Purlwick.Desktop;

/// <summary>Turns SDL's keys into the engine's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each mask covers the left and the right key, so a test for != 0 accepts either.
    /// </summary>
    private const int Shift = 0x0003;
    private const int Control = 0x00C0;
    private const int Command = 0x0C00;
    private const int ScancodeOfA = 4;
    private const int ScancodeOfInsert = 73;

    private static readonly Dictionary<int, Key> ByScancode = new()
    {
        [40] = Key.Enter,
        [41] = Key.Escape,
        [42] = Key.Backspace,
        [43] = Key.Tab,
        [44] = Key.Space,
        [74] = Key.Home,
        [76] = Key.Delete,
        [77] = Key.End,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    public static Key? Translate(in SdlEvent press)
    {
        // The character is tried first, so letters follow the layout: on AZERTY, scancode 20
        // yields 'a' and so Key.A.
        Key? key = press.KeyCode switch
        {
            >= 'a' and <= 'z' => Key.A + (press.KeyCode - 'a'),
            >= '0' and <= '9' => Key.Digit0 + (press.KeyCode - '0'),
            _ when ByScancode.TryGetValue(press.Scancode, out Key named) => named,

            // A layout with no Latin letters goes by the key's place.
            _ when press.Scancode is >= ScancodeOfA and < ScancodeOfA + 26 => Key.A + (press.Scancode - ScancodeOfA),
            _ => null,
        };

        // Insert has no entry in the table, so Shift+Insert is recognised by its scancode instead.
        bool isPaste = (key == Key.V && (press.Modifiers & (Control | Command)) != 0)
            || (press.Scancode == ScancodeOfInsert && (press.Modifiers & Shift) != 0);
        return isPaste ? Key.Paste : key;
    }
}
