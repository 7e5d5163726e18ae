namespace Purlwick.Platform.Ui;

/// <summary>
/// A window on larger content, moved by dragging or the wheel. It glides on and springs back at the ends.
/// </summary>
public class ScrollView : Widget
{
    private const float WheelStep = 240;
    private const float GlideFriction = 2.6f;
    private const float Stiffness = 14;
    private const float OverdragShare = 0.35f;

    private readonly bool isVertical;
    private float offset;
    private float offsetLastStep;
    private float velocity;
    private float? destination;
    private (float Pointer, float Offset)? grip;

    /// <param name="content">Usually a column or a row. Whatever is added to the view goes into it.</param>
    public ScrollView(Widget content, Axes direction = Axes.Vertical)
    {
        isVertical = direction == Axes.Vertical;
        CatchesPointer = true;
        ClipsChildren = true;
        Content = content.At(isVertical ? Anchor.Top : Anchor.Left);
        Content.SetParent(this);
    }

    public Widget Content { get; }

    /// <summary>How far the content is scrolled from its top, or its left. Setting it jumps there.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            StopGliding();
            MoveContent(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => Math.Max(0, isVertical ? Content.Height - Height : Content.Width - Width);

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    /// <summary>Whether the player may scroll it.</summary>
    public bool CanScroll { get; set; } = true;

    protected override Node ChildHolder => Content;

    /// <summary>
    /// The offset that puts something in the content at the middle of the view, as far as the ends allow.
    /// </summary>
    public float OffsetFor(Node item)
    {
        var point = item.Position + item.Placement;
        for (var parent = item.Parent; parent != Content && parent is not null; parent = parent.Parent)
            point = Vector2.Transform(point, parent.LocalMatrix);

        float centered = isVertical ? Content.Area.Top - point.Y - Height / 2 : point.X - Content.Area.Left - Width / 2;
        return Math.Clamp(centered, 0, MaxOffset);
    }

    public void JumpTo(Node item) => Offset = OffsetFor(item);

    internal void StopGliding() => (velocity, destination) = (0, null);

    internal void Wheel(float notches)
    {
        if (CanScroll)
            destination = Math.Clamp((destination ?? offset) - notches * WheelStep, 0, MaxOffset);
    }

    internal void BeginDrag(Vector2 worldPoint)
    {
        this.KillTweens();
        grip = (Along(worldPoint), offset);
    }

    internal void Drag(Vector2 worldPoint)
    {
        if (grip is not { } start)
            return;

        float wanted = start.Offset + Along(worldPoint) - start.Pointer;
        MoveContent(float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, OverdragShare));
    }

    internal void EndDrag() => grip = null;

    protected override void Update()
    {
        float seconds = Time.RealDeltaTime;
        if (seconds <= 0)
            return;

        if (grip is not null)
            velocity = float.Lerp(velocity, (offset - offsetLastStep) / seconds, Math.Min(1, seconds * 20));
        else
            Glide(seconds);
        offsetLastStep = offset;
    }

    private void Glide(float seconds)
    {
        float goal = Math.Clamp(destination ?? offset, 0, MaxOffset);
        bool isPulled = goal != offset;
        velocity =
            Math.Abs(velocity) < 8 ? 0 : velocity * MathF.Exp(-seconds * (isPulled ? 2 * Stiffness : GlideFriction));
        float pulled =
            Math.Abs(goal - offset) < 0.5f ? goal : float.Lerp(goal, offset, MathF.Exp(-seconds * Stiffness));
        MoveContent(pulled + velocity * seconds);
        if (!isPulled)
            destination = null;
    }

    private float Along(Vector2 worldPoint) => isVertical ? ToLocal(worldPoint).Y : -ToLocal(worldPoint).X;

    private void MoveContent(float to)
    {
        offset = to;
        Content.Position = isVertical ? new Vector2(0, to) : new Vector2(-to, 0);
    }
}
