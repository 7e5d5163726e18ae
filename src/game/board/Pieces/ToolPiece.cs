namespace Purlwick.Game.Board;

/// <summary>
/// A key or a hammer: it leaves its tile to do its work once it has a route to the exit row, and comes back, undoing
/// the work, when that route is lost.
/// </summary>
public abstract class ToolPiece : BoardPiece
{
    private const string Idle = "idle_Key";
    private const float ReturnLockout = 1;
    private const float FadeInTime = 0.3f;
    private const float Tilt = -35;

    private readonly SpriteRenderer shadow = new SpriteRenderer(PieceArt.Shadow).At(0, -0.42f).Scaled(0.75f);

    protected ToolPiece(AtreeNode tile, Sprite sprite) : base(tile)
    {
        Picture = new SpriteRenderer(sprite);
        Add(shadow, Picture);
        Add(Animator.State(Idle, _ => Tween.Over(this, 2.4f, Hover).Loop()));
    }

    public bool isReached { get; private set; }

    public bool IsActivated { get; private set; }

    protected SpriteRenderer Picture { get; }

    protected Animator Animator { get; } = new();

    protected abstract float WorkLockout { get; }

    protected override void Start()
    {
        if (!IsActivated)
            Animator.Play(Idle);
    }

    /// <summary>Looks for a route and sets out or comes back accordingly.</summary>
    public void Check()
    {
        isReached = tile_Start.ReachesExit();
        SetActivated(isReached);
    }

    /// <summary>
    /// Sets out or comes back. A return calls off work that is still under way, and the other way round.
    /// </summary>
    public void SetActivated(bool isActivated)
    {
        if (isActivated == IsActivated)
            return;

        StopAllRoutines();
        IsActivated = isActivated;
        shadow.IsActive = !IsActivated;
        SortingOrder = IsActivated ? BoardOrder.Walking : BoardOrder.Pieces;
        StartRoutine(IsActivated ? Activate() : Restore());
    }

    protected abstract Routine Work();

    protected abstract void UndoWork();

    protected void Pose(float height, float turn, float scale)
    {
        Picture.Y = height;
        Picture.Rotation = Tilt + turn;
        Picture.UniformScale = scale;
    }

    private Routine Activate()
    {
        tile_Start.isEmpty = true;
        LockOut(WorkLockout);
        Picture.Tint = Color.White;
        Burst.Sparkles(this);
        yield return Wait.For(Work());
    }

    private Routine Restore()
    {
        LockOut(ReturnLockout);
        Retake(tile_Start);
        UndoWork();

        Position = tile_Start.Position;
        Picture.Show();
        Picture.Tint = Color.Clear;
        Animator.Play(Idle);
        yield return Wait.Over(FadeInTime, t =>
        {
            Log.Info($"복구되는 중입니다. timer 는 {t * FadeInTime}");
            Picture.Tint = new Color(t, t, t, t);
        });

        // The re-check that sent the piece back is over by now, so the board needs one of its own.
        TileCheckManager.i.Add_isNewMechanism();
        GameManager.instance.DoLateAllCheckBlock();
    }

    private void Hover(float t)
    {
        float wave = MathF.Sin(t * MathF.Tau + startX + startY);
        Pose(0.04f + 0.04f * wave, 4 * wave, 1);
    }
}
