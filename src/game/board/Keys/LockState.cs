/*
 * Keeps a floor tile blocked until KeyManager, told by a key that has landed, calls DoLockOpen;
 * undoing that key calls DoLockClose. The flag isLockOpened guards both ways, so opening twice or
 * closing a shut lock does nothing. Opening frees the tile at once but has the board checked about
 * a second later, once the animation has had time to play. Closing blocks the tile again and
 * refills the pipes that start at it.
 */
namespace Purlwick.Game.Board;

/// <summary>A padlock that blocks its tile until its key has opened it.</summary>
public sealed class LockState : BoardPiece
{
    private const string Open = "open_Lock";
    private const string Close = "close_Lock";
    private const float ClickDelay = 0.1f;
    private const float ReCheckDelay = 0.9f;

    private readonly Animator animator = new();
    private readonly Node padlock;
    private readonly Node hook;

    public LockState(AtreeNode tile, KeyKind kind) : base(tile)
    {
        keyKind = kind;

        // The hook swings about its right leg.
        hook = new Node("Hook") { new SpriteRenderer(PieceArt.Named("lock-hook")).At(-0.2f, 0) }.At(0.2f, 0);
        padlock = new Node("Padlock")
        {
            new SpriteRenderer(PieceArt.Shadow).At(0, -0.44f).Scaled(1.15f),
            hook,
            new SpriteRenderer(PieceArt.OfKind("lock-body", (int)kind)),
        }.In(this);
        Add(animator.State(Open, _ => SpringOpen()).State(Close, _ => SnapShut()));
    }

    public KeyKind keyKind { get; }

    public bool isLockOpened { get; private set; }

    public void DoLockOpen()
    {
        if (!isLockOpened)
            StartRoutine(LockOpen());
    }

    public void DoLockClose()
    {
        if (!isLockOpened)
            return;

        isLockOpened = false;
        animator.Play(Close);
        // The tile has been free since the lock opened, so a pipe may have filled it. Retake
        // reverts that before it marks the tile as blocked.
        Retake(tile_Start);
        foreach (var pipe in FieldSheet.instance.pipeList)
        {
            if (pipe.startTile == tile_Start)
            {
                Log.Info("RefillCat 시도함");
                pipe.RefillCat();
            }
            else
            {
                Log.Info($"RefillCat 비사용\ntile_Start는 {tile_Start}\npipe의 startTile은{pipe.startTile}");
            }
        }
    }

    /// <summary>
    /// Changes the tile alone. KeyManager also calls it by way of CallEmptyLock, so the tile can
    /// count as empty while isLockOpened is still false.
    /// </summary>
    public void SetLockEmpty(bool fact) => tile_Start.isEmpty = fact;

    private Routine LockOpen()
    {
        // Set before the first wait, so that a second DoLockOpen during the animation is turned
        // away.
        isLockOpened = true;
        SetLockEmpty(true);
        animator.Play(Open);
        yield return Wait.Seconds(ClickDelay);

        SoundManager.instance.PlaySoundMachine(1, 0.7f);
        SoundManager.instance.PlaySoundCoin(Sound_Coin.Coin03);
        Log.Info("DoLateAllCheckBlock LockOpen");
        // Together with ClickDelay this makes 1 second from the opening to the check of the board.
        yield return Wait.Seconds(ReCheckDelay);

        GameManager.instance.DoLateAllCheckBlock();
    }

    private Sequence SpringOpen() => this.Sequence()
        .Then(padlock.ScaleTo(new Vector2(1.15f, 0.85f), ClickDelay, Ease.OutQuad))
        .Then(padlock.ScaleTo(1.1f, 0.2f, Ease.OutBack))
        .And(hook.MoveToY(0.14f, 0.2f, Ease.OutBack))
        .And(hook.RotateTo(-32, 0.3f, Ease.OutBack))
        .Rest(0.15f)
        .Then(padlock.ScaleTo(0, 0.25f, Ease.InBack))
        .Then(() => Burst.Shards(this, (int)keyKind));

    /// <summary>
    /// Brings the padlock back from scale 0, where SpringOpen leaves it, and the hook to angle 0
    /// and height 0, its pose in the constructor.
    /// </summary>
    private Sequence SnapShut() => this.Sequence()
        .Then(padlock.ScaleTo(1, 0.2f, Ease.OutBack))
        .Then(hook.RotateTo(0, 0.1f))
        .Then(hook.MoveToY(0, 0.08f, Ease.InQuad));
}
