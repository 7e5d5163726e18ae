/*
 * Plays a hammer's one-second whirl, swaps the picture for sparkles and has CageManager open the
 * cages of the same kind; undoing the work closes them again.
 */
namespace Purlwick.Game.Board;

/// <summary>A hammer: it whirls away and, a second later, breaks every cage of its kind.</summary>
public sealed class HammerState : ToolPiece
{
    private const string Flip = "FlipKey";
    private const float FlipTime = 1;

    public HammerState(AtreeNode tile, CageKind kind) : base(tile, PieceArt.OfKind("hammer", (int)kind))
    {
        cageKind = kind;
        Animator.State(Flip, _ => Tween.Over(this, FlipTime, Whirl));
    }

    public CageKind cageKind { get; }

    protected override float WorkLockout => 2;

    protected override Routine Work()
    {
        SoundManager.instance.PlaySoundWhoosh();
        Animator.Play(Flip);
        // Waits exactly as long as the animation runs, so the picture is hidden only once Whirl
        // has shrunk it to nothing.
        yield return Wait.Seconds(FlipTime);

        Picture.Hide();
        Burst.Sparkles(this).Y += Picture.Y;
        CageManager.instance.DoCallCageOpen(cageKind);
    }

    protected override void UndoWork() => CageManager.instance.DoCageClose(cageKind);

    private void Whirl(float t)
    {
        // The swell reaches 1.5 a third of the way in and holds; vanish stays 0 until t = 0.75,
        // then brings the size to 0 at t = 1.
        float swell = 1 + 0.5f * Ease.OutBack.At(Math.Min(3 * t, 1));
        float vanish = Ease.InBack.At(Math.Max(0, 4 * t - 3));
        Pose(0.9f * Ease.OutCubic.At(t), 1080 * Ease.InOutQuad.At(t), swell * (1 - vanish));
    }
}
