namespace Purlwick.Tools.Harness;

// A player's eyes and hand. Things are named by a node's name or by the text of a label on them.
public sealed partial class TestGame
{
    /// <summary>The texts of all active labels, covered or not.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text.ToString());

    /// <summary>The active nodes of a type.</summary>
    public IEnumerable<T> All<T>() => Engine.Root.Descendants().OfType<T>();

    /// <summary>The one node of a type, shown or not.</summary>
    public T Find<T>() => Engine.Root.Descendants(includeHidden: true).OfType<T>().Single();

    public bool Shows<T>() => All<T>().Any();

    public bool Shows(string nameOrText) => Matching(nameOrText).Any();

    public bool CanTap(string nameOrText) => Matching(nameOrText).Any(IsReachable);

    /// <summary>
    /// Clicks through real hit-testing, scrolling to the thing and waiting a moment for it if need be.
    /// </summary>
    public void Tap(string nameOrText) => TapFirst(() => Matching(nameOrText), $"\"{nameOrText}\" to be in reach");

    public void Tap(Widget widget) => TapFirst(() => [widget], $"{widget} to be in reach");

    public void TapAt(Vector2 worldPoint)
    {
        Press(worldPoint);
        Release(worldPoint);
    }

    public void Press(Vector2 worldPoint)
    {
        Engine.Input.PointerDown(Engine.Camera.WorldToScreen(worldPoint));
        Step();
    }

    public void Release(Vector2 worldPoint)
    {
        Engine.Input.PointerUp(Engine.Camera.WorldToScreen(worldPoint));
        Step();
    }

    public void Drag(Vector2 fromWorld, Vector2 toWorld, int steps = 12)
    {
        Press(fromWorld);
        for (int i = 1; i <= steps; i++)
        {
            Engine.Input.PointerMove(Engine.Camera.WorldToScreen(Vector2.Lerp(fromWorld, toWorld, (float)i / steps)));
            Step();
        }

        Release(toWorld);
    }

    public void Type(string text)
    {
        Engine.Input.TextTyped(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.KeyDown(key);
        Step();
    }

    /// <summary>Whether a click on the widget's middle would go to it, or to the button that it is on.</summary>
    public bool IsReachable(Widget widget)
    {
        var middle = widget.WorldArea.Center;
        var hit = Engine.Input.WidgetAt(Engine.Camera.WorldToScreen(middle));
        return widget.IsActiveInHierarchy
            && Engine.Camera.View.Contains(middle)
            && hit is not (null or Clickable { IsInteractable: false })
            && (hit.IsWithin(widget) || hit == widget.FindAncestor<Clickable>() || hit == widget.Parent);
    }

    public string DescribeScreen() => "In reach: " + string.Join(
        ", ", All<Clickable>().Where(IsReachable).Select(button =>
        button.Descendants().OfType<Label>().FirstOrDefault() is { } label
            ? $"{button.Name} \"{label.Text}\""
            : button.Name));

    private IEnumerable<Widget> Matching(string nameOrText) => All<Widget>().Where(widget =>
        widget.Name == nameOrText || (widget is Label label && Reads(label.Text, nameOrText)));

    // English names a localised text in every language, so that one script plays in all four.
    private static bool Reads(TextSource source, string text) =>
        source.ToString() == text || (source as LocalizeString)?.GetLocalizedString(GameLanguage.ENGLISH) == text;

    private void TapFirst(Func<IEnumerable<Widget>> candidates, string what)
    {
        Widget? target = null;
        WaitUntil(() => (target = FirstInReach()) is not null, timeout: 5, what);
        TapAt(target!.WorldArea.Center);

        Widget? FirstInReach() =>
            candidates().FirstOrDefault(IsReachable) ?? candidates().FirstOrDefault(ScrollsIntoReach);
    }

    private bool ScrollsIntoReach(Widget widget)
    {
        if (widget.FindAncestor<ScrollView>() is not { CanScroll: true } view)
            return false;

        view.JumpTo(widget);
        return IsReachable(widget);
    }
}
