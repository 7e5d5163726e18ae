using Purlwick.Platform.Ui;

namespace Purlwick.Platform.Input;

/// <summary>
/// Queues the host's input and hands it to the scene at the start of a step. Points are pixels from the bottom left
/// of the game's screen. A press goes to the frontmost widget that catches it, and only otherwise to the world.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far, as a share of the screen's height, a press may wander before it is a drag.</summary>
    private const float DragThreshold = 0.01f;

    private readonly Engine engine;
    private readonly Queue<(bool IsPress, Action Deliver)> queue = [];
    private Widget? pressed;
    private ScrollView? scroller;
    private Vector2 pressOrigin;
    private bool isDragging;

    internal InputRouter(Engine engine) => this.engine = engine;

    /// <summary>Raised for each press, with the widget that takes it; null stands for the world.</summary>
    public event Action<Widget?>? PressDelivered;

    /// <summary>The text field that has the keyboard. The host switches text entry on while there is one.</summary>
    public TextInput? FocusedInput { get; private set; }

    internal Vector2 PointerPosition { get; private set; }

    internal bool IsPointerDown { get; private set; }

    internal Vector2? PressPosition { get; private set; }

    internal bool WasPressTaken { get; private set; }

    internal bool WasReleased { get; private set; }

    internal List<Key> PressedKeys { get; } = [];

    private Vector2 PointerInWorld => engine.Camera.ScreenToWorld(PointerPosition);

    public void PointerDown(Vector2 point) => queue.Enqueue((true, () => Press(point)));

    public void PointerMove(Vector2 point) => Post(() => Move(point));

    public void PointerUp(Vector2 point) => Post(() => Release(point));

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(Vector2 point, float notches) => Post(() => ScrollerOf(WidgetAt(point))?.Wheel(notches));

    public void KeyDown(Key key) => Post(() =>
    {
        if (FocusedInput is { } input)
            input.Press(key);
        else
            PressedKeys.Add(key);
    });

    public void TextTyped(string text) => Post(() => FocusedInput?.Insert(text));

    /// <summary>The unfinished text of an input method; empty when it is done.</summary>
    public void TextComposed(string text) => Post(() => FocusedInput?.Compose(text));

    /// <summary>The widget that a press at this point would go to.</summary>
    public Widget? WidgetAt(Vector2 point) => FindIn(engine.Root, engine.Camera.ScreenToWorld(point));

    internal void Dispatch()
    {
        PressPosition = null;
        WasReleased = false;
        PressedKeys.Clear();

        // The world is asked about one press a step, so a second one waits for the next.
        while (queue.TryPeek(out var next) && !(next.IsPress && PressPosition is not null))
            engine.Guard(queue.Dequeue().Deliver);
    }

    internal void Focus(TextInput? input)
    {
        var previous = FocusedInput;
        if (previous == input)
            return;

        FocusedInput = input;
        previous?.FocusChanged(false);
        input?.FocusChanged(true);
    }

    /// <summary>Ends the current press without a click.</summary>
    internal void CancelPress()
    {
        LetGo(isClick: false);
        if (isDragging)
            scroller?.EndDrag();
        WasReleased |= IsPointerDown;
        (scroller, isDragging, IsPointerDown) = (null, false, false);
    }

    private static ScrollView? ScrollerOf(Widget? widget) => widget as ScrollView ?? widget?.FindAncestor<ScrollView>();

    private static Widget? FindIn(Node node, Vector2 worldPoint)
    {
        if (node.IgnoresPointer || (node.ClipArea is not null && node is Widget clip && !clip.Contains(worldPoint)))
            return null;

        var children = node.DrawOrder();
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (FindIn(children[i], worldPoint) is { } found)
                return found;
        }

        return node is Widget { CatchesPointer: true } widget && widget.Contains(worldPoint) ? widget : null;
    }

    private void Post(Action deliver) => queue.Enqueue((false, deliver));

    private void Press(Vector2 point)
    {
        CancelPress();
        PressPosition = PointerPosition = pressOrigin = point;
        IsPointerDown = true;
        pressed = WidgetAt(point);
        WasPressTaken = pressed is not null;
        PressDelivered?.Invoke(pressed);
        scroller = ScrollerOf(pressed);
        scroller?.StopGliding();
        Focus(pressed as TextInput);
        pressed?.PointerDown();
    }

    private void Move(Vector2 point)
    {
        PointerPosition = point;
        if (scroller is null)
            return;

        if (!isDragging && scroller.CanScroll && HasWandered(point))
        {
            isDragging = true;
            LetGo(isClick: false);
            scroller.BeginDrag(engine.Camera.ScreenToWorld(pressOrigin));
        }

        if (isDragging)
            scroller.Drag(PointerInWorld);
    }

    private void Release(Vector2 point)
    {
        Move(point);

        // A widget may shrink or slide under a finger that has not moved; that is still a click.
        var under = WidgetAt(point);
        LetGo(isClick: pressed is { IsActiveInHierarchy: true }
            && (under == pressed || (!HasWandered(point) && !pressed.Contains(PointerInWorld))));
        CancelPress();
    }

    private bool HasWandered(Vector2 point) =>
        Vector2.Distance(point, pressOrigin) > DragThreshold * engine.Camera.ScreenSize.Y;

    private void LetGo(bool isClick)
    {
        var widget = pressed;
        pressed = null;
        widget?.PointerUp(isClick);
    }
}
