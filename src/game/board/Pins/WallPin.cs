/*
 * Keeps the two tiles beside it taken from the moment it is built, and frees them once the tile
 * two steps along its direction is empty. Fit picks the orientation and builds a pin only where
 * both neighbours are empty. After that, re-checks call DoRemovePin, which waits briefly and tests
 * again, or DoRestorePin, which takes the tiles back at once. isOpen and the tiles carry the state
 * of play, while the slide routines only move and fade the drawing.
 */
namespace Purlwick.Game.Board;

/// <summary>A pin through a wall. It blocks the cell on either side until the cell ahead of it is free.</summary>
public sealed class WallPin : BoardPiece
{
    private const float PullLockout = 0.11f;
    private const float PullDelay = 0.03f;
    private const float PullTime = 0.5f;
    private const float PushTime = 0.2f;
    private const float PushDistance = 0.3f;

    private readonly SpriteRenderer pin;
    private readonly Vector2 direction;
    private readonly AtreeNode? tileAhead;
    private Coroutine? slide;

    private WallPin(AtreeNode tile, PinArrow arrow, Vector2 direction, AtreeNode[] blockedTiles) : base(tile)
    {
        this.direction = direction;
        pinArrow = arrow;
        BlockedTiles = blockedTiles;
        // A pin at (3, 4) pointing Up blocks (3, 5) and (3, 3) and watches (3, 6). Where there is
        // no such tile this stays null, and CheckOpen is false for good.
        tileAhead = FieldSheet.instance.TileAt(Position + 2 * direction);
        // Taken at once, so that a pin fitted later finds these tiles occupied and cannot share
        // them.
        foreach (var blocked in blockedTiles)
            blocked.isEmpty = false;

        // Mirrored rather than turned, so that the light stays on top.
        pin = new SpriteRenderer(PieceArt.Named(direction.X == 0 ? "pin-vertical" : "pin-horizontal"))
            .Scaled(arrow == PinArrow.Right ? -1 : 1, arrow == PinArrow.Down ? -1 : 1)
            .In(this);
    }

    public PinArrow pinArrow { get; }

    public bool isOpen { get; private set; }

    public IReadOnlyList<AtreeNode> BlockedTiles { get; }

    /// <summary>An upright pin if the cells above and below are free, else a lying one; none if neither fits.</summary>
    public static WallPin? Fit(AtreeNode tile, bool isOpposite) => isOpposite
        ? Fit(tile, PinArrow.Down, -Vector2.UnitY) ?? Fit(tile, PinArrow.Right, Vector2.UnitX)
        : Fit(tile, PinArrow.Up, Vector2.UnitY) ?? Fit(tile, PinArrow.Left, -Vector2.UnitX);

    public bool CheckOpen() => tileAhead is { isEmpty: true };

    public void DoRemovePin()
    {
        if (!isOpen && CheckOpen())
            StartRoutine(RemovePin());
    }

    public void DoRestorePin()
    {
        if (!isOpen)
            return;

        isOpen = false;
        foreach (var tile in BlockedTiles)
            Retake(tile);
        Log.Info($"CallAimedPipeListRevert activated. {pinArrow}");
        TileCheckManager.i.Add_isNewMechanism();
        StartSlide(SlideIn());
    }

    private static WallPin? Fit(AtreeNode tile, PinArrow arrow, Vector2 direction) =>
        FieldSheet.instance.TileAt(tile.Position + direction) is { isEmpty: true } front
        && FieldSheet.instance.TileAt(tile.Position - direction) is { isEmpty: true } back
            ? new WallPin(tile, arrow, direction, [front, back])
            : null;

    private Routine RemovePin()
    {
        LockOut(PullLockout);
        yield return Wait.Seconds(PullDelay);
        // Several re-checks may each have started this routine during the delay, and the tile
        // ahead may have been taken again. Only the first to get here with a free tile ahead opens
        // the pin.
        if (isOpen || !CheckOpen())
            yield break;

        isOpen = true;
        foreach (var tile in BlockedTiles)
            tile.isEmpty = true;
        StartSlide(SlideOut());
    }

    /// <summary>
    /// Stops the slide under way first, or a pull and a push would both write the pin's position
    /// and alpha.
    /// </summary>
    private void StartSlide(Routine routine)
    {
        slide?.Stop();
        slide = StartRoutine(routine);
    }

    private Routine SlideOut()
    {
        yield return Wait.Frame;
        TileCheckManager.i.Add_isNewMechanism();
        SoundManager.instance.PlaySoundIronDraggingShort();
        Burst.Puffs(this, count: 5, radius: 0.6f);

        // Read here rather than assumed to be zero, because a push that was cut short leaves the
        // pin part of the way out.
        var start = pin.Position;
        yield return Wait.Over(PullTime, t =>
        {
            pin.Position = start + direction * t;
            pin.Alpha = t > 0.5f ? 1 - t : 1;
        });
        pin.Hide();
    }

    private Routine SlideIn()
    {
        pin.Show();
        // Sets the starting pose, 0.3 out and transparent, before the wait begins; halfway
        // through, the pin is 0.15 out at alpha 0.5.
        Slide(0);
        yield return Wait.Over(PushTime, Slide);

        void Slide(float t)
        {
            pin.Position = direction * PushDistance * (1 - t);
            pin.Alpha = t;
        }
    }
}
