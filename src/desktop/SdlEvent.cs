/*
 * Overlays SDL's event union, so that WindowInput can copy an event whole, queue it and later read
 * the fields that its Kind makes valid.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Purlwick.Desktop;

/// <summary>An event as SDL lays it out in memory. Which of the overlapping fields hold depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    private const int TextCapacity = 32;

    [FieldOffset(0)] public Kinds Kind;
    [FieldOffset(12)] public WindowChanges WindowChange;
    /// <summary>
    /// For a mouse button the bytes from here on hold Button, X and Y instead, so check Kind before
    /// reading.
    /// </summary>
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(36)] public int WheelX;
    [FieldOffset(40)] public int WheelY;
    [FieldOffset(12)] private fixed byte text[TextCapacity];

    /// <summary>
    /// WindowInput queues the whole range from Window to Wheel, so kinds not listed here, such as
    /// 0x301, arrive too and match no case in its switch.
    /// </summary>
    public enum Kinds : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextComposed = 0x302,
        TextTyped = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChanges : byte
    {
        Shown = 1,
        Hidden = 2,
        Exposed = 3,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }

    public readonly bool IsLeftButton => Button == 1;

    public string ReadText()
    {
        // The struct may sit on the heap, so the buffer is pinned while it is read, up to its
        // first zero byte.
        fixed (byte* bytes = text)
            return Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(bytes));
    }
}
