using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Purlwick.Platform.Ui;

namespace Purlwick.Desktop;

/// <summary>
/// Hands the window's events to the engine. They are taken from SDL one by one, because polling the mouse loses a
/// press and a release that fall within one frame.
/// </summary>
internal sealed class WindowInput(Engine engine, WindowSurface surface)
{
    private static readonly ConcurrentQueue<SdlEvent> Events = new();

    private bool isTyping = true;

    /// <summary>To be called before the window opens, so that nothing done to it is missed.</summary>
    public static unsafe void StartListening()
    {
        // The click that brings the window forward is a click like any other.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(&Watch, 0);
    }

    public void Deliver()
    {
        while (Events.TryDequeue(out SdlEvent next))
            Deliver(next);
        FollowTextFocus();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int Watch(nint state, SdlEvent* arrival)
    {
        if (arrival->Kind is >= SdlEvent.Kinds.Window and <= SdlEvent.Kinds.Wheel)
            Events.Enqueue(*arrival);
        return 0;
    }

    private void Deliver(SdlEvent happened)
    {
        switch (happened.Kind)
        {
            case SdlEvent.Kinds.MouseDown when happened.IsLeftButton:
                Press(surface.ToScreen(happened.X, happened.Y));
                break;
            case SdlEvent.Kinds.MouseUp when happened.IsLeftButton:
                engine.Input.PointerUp(surface.ToScreen(happened.X, happened.Y));
                break;
            case SdlEvent.Kinds.MouseMove:
                engine.Input.PointerMove(surface.ToScreen(happened.X, happened.Y));
                break;
            case SdlEvent.Kinds.Wheel:
                engine.Input.Wheel(surface.ToScreen(happened.WheelX, happened.WheelY), happened.WheelNotches);
                break;
            case SdlEvent.Kinds.KeyDown when KeyMap.Translate(happened) is { } key:
                engine.Input.KeyDown(key);
                break;
            case SdlEvent.Kinds.TextTyped:
                engine.Input.TextTyped(happened.ReadText());
                break;
            case SdlEvent.Kinds.TextComposed:
                engine.Input.TextComposed(happened.ReadText());
                break;
            case SdlEvent.Kinds.Window:
                Deliver(happened.WindowChange);
                break;
        }
    }

    private void Deliver(SdlEvent.WindowChanges change)
    {
        switch (change)
        {
            case SdlEvent.WindowChanges.Minimised or SdlEvent.WindowChanges.Hidden:
                engine.SetPaused(true);
                break;
            case SdlEvent.WindowChanges.Restored or SdlEvent.WindowChanges.Maximised or SdlEvent.WindowChanges.Shown:
                engine.SetPaused(false);
                surface.IsStale = true;
                break;
            case SdlEvent.WindowChanges.Exposed:
                surface.IsStale = true;
                break;
            case SdlEvent.WindowChanges.FocusGained or SdlEvent.WindowChanges.FocusLost:
                engine.SetFocus(change == SdlEvent.WindowChanges.FocusGained);
                break;
        }
    }

    // Things wait off screen to slide in, and a press on the backdrop must not reach them.
    private void Press(Vector2 point)
    {
        if (new Rect(0, 0, surface.ScreenSize.X, surface.ScreenSize.Y).Contains(point))
            engine.Input.PointerDown(point);
    }

    // Left on, an input method would swallow the keys and open its candidate list over the board.
    private void FollowTextFocus()
    {
        TextInput? field = engine.Input.FocusedInput;
        if (isTyping == (field is not null))
            return;

        isTyping = field is not null;
        if (field is null)
        {
            Sdl.StopTextInput();
            return;
        }

        Rect area = field.WorldArea;
        Sdl.SetTextInputRect(surface.ToWindow(
            Rect.Between(engine.Camera.WorldToScreen(area.Min), engine.Camera.WorldToScreen(area.Max))));
        Sdl.StartTextInput();
    }
}
