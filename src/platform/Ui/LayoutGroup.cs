using Purlwick.Platform.Text;

namespace Purlwick.Platform.Ui;

/// <summary>
/// Arranges its active widgets and, on a side with no size of its own, takes the size of the result. Children placed
/// with an anchor of their own are left alone. A child's position is an offset from its slot, free for animation.
/// </summary>
public abstract class LayoutGroup : Widget
{
    /// <summary>How far a child's decorations may reach outside it and still be drawn.</summary>
    private const float Overhang = 160;

    private readonly List<Widget> items = [];
    private Vector2 contentSize;
    private (Script, Vector2) arrangedFor;
    private bool isArranged;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Where the content sits when the group is larger, and how smaller children line up.</summary>
    public Anchor ContentAnchor
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Anchor.Center;

    internal void Invalidate() => SizeChanged();

    internal Vector2 PlaceOf(Widget child)
    {
        EnsureArranged();
        var inner = Padding.Shrink(Area);
        var topLeft = inner.Min + (inner.Size - contentSize) * ContentAnchor.Share + contentSize with { X = 0 };
        var place = topLeft + child.Slot;
        return new Vector2(
            child.Stretches(Axes.Horizontal) ? inner.Center.X : place.X,
            child.Stretches(Axes.Vertical) ? inner.Center.Y : place.Y);
    }

    internal override Rect RoomFor(Widget child)
    {
        if (child.IgnoresLayout)
            return Area;

        // A child that stretches may be asked for its size while the group is still working out its own.
        var given = GivenSize;
        return Padding.Shrink(isArranged ? Area : Rect.Around(Vector2.Zero, given));
    }

    internal override bool IsOutOfSight(Node child, Painter painter) =>
        child is Widget { IgnoresLayout: false } item && !painter.IsVisible(item.Area.Inflate(Overhang));

    /// <summary>Sets each item's <see cref="Widget.Slot"/> and returns the size of them all.</summary>
    private protected abstract Vector2 Arrange(List<Widget> items);

    protected override Vector2 Measure()
    {
        var given = GivenSize;
        if (given is { X: > 0, Y: > 0 })
            return given;

        EnsureArranged();
        var wrapped = contentSize + Padding.Size;
        return new Vector2(given.X > 0 ? given.X : wrapped.X, given.Y > 0 ? given.Y : wrapped.Y);
    }

    protected override void SizeChanged()
    {
        isArranged = false;
        base.SizeChanged();
    }

    protected override void OnChildrenChanged() => Invalidate();

    private void EnsureArranged()
    {
        // Labels change size with the language, and those that stretch wrap anew with the window.
        var conditions = (Engine.Script, Engine.Camera.ScreenSize);
        if (isArranged && arrangedFor == conditions)
            return;

        isArranged = false;
        items.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsActive: true, IgnoresLayout: false } item)
                items.Add(item);
        }

        contentSize = items.Count == 0 ? Vector2.Zero : Arrange(items);
        arrangedFor = conditions;
        isArranged = true;
    }
}
