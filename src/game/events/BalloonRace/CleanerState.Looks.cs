namespace Purlwick.Game.Events;

// The balloon on the field. It comes nearer as it rises, and its cat wakes up step by step.
public sealed partial class CleanerState
{
    /// <summary>How much larger than its drawing a balloon flies, so that even the far ones read at a glance.</summary>
    public const float BalloonSize = 1.35f;

    /// <summary>A racer's tag at the balloon's full size.</summary>
    public const float TagHeight = 116;

    private const float moveTime = 0.7f;

    private static readonly (string Name, bool Loops)[] Poses =
        [("down_idle1", true), ("down_wake", false), ("sit_idle1", true), ("sit_wake", false)];

    /// <summary>Null until the field is first shown.</summary>
    public CatBalloon? Balloon { get; private set; }

    /// <summary>Null until the field is first shown.</summary>
    public Chip? TagObj { get; private set; }

    public static float RatioScale(float target) => 0.45f + 0.77f * Share(target);

    public Vector2 RatioPosition(float target) => BalloonField.PointOnTrack(num_Cleaner, Share(target));

    public void InstantRenewData()
    {
        Balloon?.SetColor(colorCode);
        if (score_true > RacingManager_Cleaner.goal)
            SetScoreTrue(RacingManager_Cleaner.goal);
        InstantMoveToThePosition(GetScore());
    }

    /// <summary>Redraws the racer, gliding up to its progress a step at a time.</summary>
    public void DoRenewData() => StartRoutine(RenewData());

    public void InstantMoveToThePosition(float target)
    {
        this.KillTweens();
        if (target is < 0 or > RacingManager_Cleaner.goal)
        {
            Log.Info($"targetScore not right, targetScore = {target}");
            return;
        }

        Pose(target);
        Position = RatioPosition(target);
        SetRestingScale(RatioScale(target));
    }

    public void DoMoveToPosition() => DoMoveToPosition(GetScore());

    public void DoMoveToPosition(float target)
    {
        this.KillTweens();
        Pose(target);
        this.MoveTo(RatioPosition(target), moveTime);
        this.ScaleTo(RatioScale(target), moveTime).OnComplete(() => SetRestingScale(RatioScale(target)));
    }

    /// <param name="fact">True holds the cat still, for the fly-over.</param>
    public void SetCatColorActive(bool fact) => Balloon?.Cat.TimeScale = fact ? 0 : 1;

    protected override void Awake()
    {
        Add(Balloon = new CatBalloon(colorCode, sway: num_Cleaner, isOwn: IsPlayer).Scaled(BalloonSize));

        // The tag shrinks with its balloon: even on the far launch pad its text must read at caption size. The
        // rivals' tags lean away from the middle, so that at the finish they leave the player's room.
        float lean = Math.Sign(num_Cleaner - PlayerNumber) * 36;
        Add(TagObj = IsPlayer
            ? new Chip(RaceTexts.You, Theme.Pink, height: TagHeight, maxWidth: 300).At(0, -TagHeight * 0.62f)
            : new Chip($"{num_Cleaner}", height: TagHeight).At(lean, -TagHeight * 0.62f));
        InstantMoveToThePosition(Math.Min(score, RacingManager_Cleaner.goal));
    }

    private static float Share(float target) => Math.Clamp(target / RacingManager_Cleaner.goal, 0, 1);

    private Routine RenewData()
    {
        const int goal = RacingManager_Cleaner.goal;
        Balloon?.SetColor(colorCode);
        yield return Wait.Frame;

        if (score_true > goal)
            SetScoreTrue(goal);
        yield return Wait.Frame;

        InstantMoveToThePosition(Math.Min(score, goal));
        while (score < goal && score_true >= score + 1)
        {
            DoMoveToPosition(++score);
            yield return Wait.Seconds(moveTime);
        }
    }

    private void Pose(float target)
    {
        var (name, loops) = Poses[Math.Clamp((int)target, 0, Poses.Length - 1)];
        Balloon?.Cat.Play(name, loops);
    }
}
