namespace Purlwick.Game.Kit;

/// <summary>Darkens the screen but for a round hole over the one thing to press, and points at it.</summary>
public sealed class UIFocus : Widget
{
    private const float StartScale = 5;
    private const float PulseScale = 1.12f;
    private const float Seconds = 0.6f;

    private readonly Mask imgMask;
    private readonly Widget blockerLayer;
    private Action? onFocus;

    public UIFocus() => this.Filling().Add(
        imgMask = new Mask
        {
            new Clickable(OnClickFocus).Filling().Named("Focus"),
            new Image("kit/hand").Hung(Anchor.Center, Anchor.TopLeft, 10, -20),
        },
        blockerLayer = new Widget().Filling().Blocking().Hidden());

    public UIFocus SetFocusMask(bool isActive)
    {
        imgMask.IsActive = isActive;
        return this;
    }

    public UIFocus SetTarget(Node target, float radius, Action? onFocus) =>
        SetTarget(target.WorldPosition, radius, onFocus);

    public UIFocus SetTarget(Vector2 target, float radius, Action? onFocus) =>
        SetTarget(target, Vector2.Zero, radius, onFocus);

    /// <param name="radius">The width of the hole, in canvas pixels.</param>
    public UIFocus SetTarget(Vector2 target, Vector2 offset, float radius, Action? onFocus)
    {
        imgMask.Size = new Vector2(radius);
        imgMask.WorldPosition = target + offset;
        this.onFocus = onFocus;
        return this;
    }

    /// <summary>Closes the hole in on its target, then lets it pulse.</summary>
    public UIFocus FocusEffect()
    {
        imgMask.Reset();
        imgMask.ScaleTo(1, Seconds, Ease.OutQuad).OnComplete(() =>
        {
            ShowBlockerLayer(false);
            imgMask.ScaleTo(PulseScale, Seconds, Ease.OutQuad).Loop(backAndForth: true);
        });
        return this;
    }

    public void OnClickFocus()
    {
        // Cleared first, because the action usually sets the next target.
        var action = onFocus;
        onFocus = null;
        action?.Invoke();
    }

    /// <summary>While the blocker shows, not even the hole can be pressed.</summary>
    public void ShowBlockerLayer(bool fact) => blockerLayer.IsActive = fact;

    private sealed class Mask : Widget
    {
        private const float Far = 6000;

        private static readonly Sprite Hole = "kit/focus-hole";

        public Mask() => CatchesPointer = true;

        public void Reset()
        {
            this.KillTweens();
            UniformScale = StartScale;
        }

        public override bool Contains(Vector2 worldPoint) => true;

        protected override void OnDisable() => Reset();

        protected override void Draw(Painter painter)
        {
            var hole = Area;
            painter.DrawTile(Hole, hole, Theme.Dim);
            painter.FillRect(new Rect(-Far, hole.Top, 2 * Far, Far), Theme.Dim);
            painter.FillRect(new Rect(-Far, hole.Bottom - Far, 2 * Far, Far), Theme.Dim);
            painter.FillRect(hole with { Left = hole.Left - Far, Width = Far }, Theme.Dim);
            painter.FillRect(hole with { Left = hole.Right, Width = Far }, Theme.Dim);
        }
    }
}
