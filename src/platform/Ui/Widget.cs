namespace Purlwick.Platform.Ui;

/// <summary>
/// A node with a rectangle, placed by an anchor in its parent's. Its origin, round which it turns and scales and from
/// which plain child nodes are placed, is its middle unless <see cref="Pivot"/> says otherwise.
/// </summary>
public class Widget : Node
{
    private Vector2 size;

    public Widget() { }

    public Widget(float width, float height) => size = new Vector2(width, height);

    public event Action? Pressed;

    /// <summary>Raised at the end of every press, whether or not it is a click.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>The point of the parent that the widget hangs on.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The widget's own point that lies on the anchor.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public Anchor Pivot { get; set; } = Anchor.Center;

    /// <summary>Along these axes the widget takes its parent's size, less <see cref="Margin"/>.</summary>
    public Axes Stretch { get; set; }

    public Insets Margin { get; set; }

    /// <summary>Takes the presses on it, so that nothing behind it gets them.</summary>
    public bool CatchesPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>In a layout group: placed by its own anchor and given no room, as a backing or a badge is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Where a side is set to 0, a label or a layout group takes the size of what it holds.</summary>
    public Vector2 Size
    {
        get
        {
            var own = Stretch == Axes.Both ? default : Measure();
            if (Stretch == Axes.None)
                return own;

            var room = Room.Size;
            return new Vector2(Stretches(Axes.Horizontal) ? room.X : own.X, Stretches(Axes.Vertical) ? room.Y : own.Y);
        }
        set
        {
            if (size == value)
                return;

            size = value;
            SizeChanged();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The widget's rectangle in its own space.</summary>
    public Rect Area
    {
        get
        {
            var extent = Size;
            return Rect.Between(-extent * Pivot.Share, extent * (Vector2.One - Pivot.Share));
        }
    }

    public Rect WorldArea => Area.Transform(WorldMatrix);

    /// <summary>The size that was set, or is stretched to, with 0 for a side that follows the content.</summary>
    protected Vector2 GivenSize => Stretch == Axes.None
        ? size
        : new Vector2(
            Stretches(Axes.Horizontal) ? Room.Width : size.X, Stretches(Axes.Vertical) ? Room.Height : size.Y);

    /// <summary>Where a layout group has put the widget's middle, from the group's top left.</summary>
    internal Vector2 Slot { get; set; }

    /// <summary>The size that a layout group reckons with; a stretched side has no say in it.</summary>
    internal Vector2 LayoutSize => Stretch switch
    {
        Axes.None => Measure(),
        Axes.Horizontal => Measure() with { X = 0 },
        Axes.Vertical => Measure() with { Y = 0 },
        _ => Vector2.Zero,
    };

    internal override Rect? ClipArea => ClipsChildren ? Area : null;

    internal override Vector2 Placement
    {
        get
        {
            if (Parent is LayoutGroup group && !IgnoresLayout)
                return group.PlaceOf(this) + (Pivot.Share - Anchor.Center.Share) * Size;

            var toPivot = Pivot == Alignment ? default : (Pivot.Share - Alignment.Share) * Size;
            return Anchor.Of(Room) + toPivot;
        }
    }

    private Rect Room => Margin.Shrink(Parent is Widget parent ? parent.RoomFor(this) : default);

    public virtual bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Area.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>The size where it is not stretched.</summary>
    protected virtual Vector2 Measure() => size;

    /// <summary>Tells the layout above that <see cref="Measure"/> has a new answer.</summary>
    protected virtual void SizeChanged() => (Parent as LayoutGroup)?.Invalidate();

    protected virtual void OnPointerDown() => Pressed?.Invoke();

    protected virtual void OnPointerUp() => Released?.Invoke();

    protected virtual void OnClick() => Clicked?.Invoke();

    internal virtual Rect RoomFor(Widget child) => Area;

    internal bool Stretches(Axes axis) => (Stretch & axis) != 0;

    internal void PointerDown() => OnPointerDown();

    internal void PointerUp(bool isClick)
    {
        OnPointerUp();
        if (isClick)
            OnClick();
    }
}
