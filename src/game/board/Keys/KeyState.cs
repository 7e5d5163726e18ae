namespace Purlwick.Game.Board;

/// <summary>A key: it flies to the lock of its kind and turns in it.</summary>
public sealed class KeyState : ToolPiece
{
    private const string Jump = "jump_Key";
    private const float FlightTime = 1;
    private const float FrameTime = 0.025f;
    private const float HoldTime = 0.2f;
    private const float SizeInLock = 0.75f;

    /// <summary>How wide the key looks as it turns.</summary>
    private static readonly float[] Frames = [1, 0.75f, 0.5f, 0.3f];

    public KeyState(AtreeNode tile, KeyKind kind) : base(tile, PieceArt.OfKind("key", (int)kind))
    {
        keyKind = kind;
        Animator.State(Jump, _ => Tween.Over(this, FlightTime, Somersault));
    }

    public KeyKind keyKind { get; }

    protected override float WorkLockout => 3;

    public Vector2 GetLockPosition() => KeyManager.instance.LockOf(keyKind)?.Position ?? Vector2.Zero;

    protected override Routine Work()
    {
        Animator.Play(Jump);
        yield return this.MoveTo(GetLockPosition(), FlightTime);
        for (int frame = 1; frame <= Frames.Length; frame++)
        {
            SwitchKeySprite(frame);
            yield return Wait.Seconds(frame < Frames.Length ? FrameTime : HoldTime);
        }

        Picture.Hide();
        Burst.Sparkles(this);
        KeyManager.instance.CallActivateLock(keyKind);
    }

    protected override void UndoWork()
    {
        KeyManager.instance.CallCloseLock(keyKind);
        Log.Info($"KR {Name}의 지금 localPosition은 {Position}");
        Log.Info($"KR {Name}의 tile_Start의 localPosition은 {tile_Start.Position}");
    }

    private void SwitchKeySprite(int frame) => Picture.Scale = new Vector2(Frames[frame - 1], 1) * SizeInLock;

    // Two turns in a high arc, ending upright with the bit in the lock.
    private void Somersault(float t)
    {
        float arc = 4 * t * (1 - t);
        Pose(1.1f * arc + 0.2f * t, -685 * Ease.InOutQuad.At(t), float.Lerp(1, SizeInLock, t) + 0.5f * arc);
    }
}
