/*
 * Shows six steps of the ladder with seven cells that are used in rotation. The order of
 * normalSteps is the order on the path: index 0 is the step that can be taken, and the last is the
 * hidden spare. A tap on the first asks EndlessPassManager to accept the reward; its Advanced
 * event then starts the move, which sends the taken cell to the back and shifts the rest forward.
 * Enabling the page lays everything out afresh.
 */
namespace Purlwick.Game.Events;

/// <summary>The ladder's screen: steps on a winding path, of which only the first can be taken.</summary>
public sealed class CanvasEndlessPass : EventPage
{
    private const float duration = 0.25f;
    private const int StepsInSight = 6;

    private static readonly LocalizeString Heading = new("Endless Gifts", "끝없는 선물", "エンドレスギフト", "無盡好禮");

    /// <summary>The last place is where a taken cell waits, hidden, to come round again.</summary>
    private static readonly Vector2[] positions =
        [new(-270, 460), new(270, 460), new(270, 0), new(-270, 0), new(-270, -460), new(270, -460), new(270, -920)];

    private readonly List<Cell_Endless> normalSteps;
    /// <summary>
    /// The latest move, kept so that taps are refused until it has ended.
    /// </summary>
    private Coroutine? move;

    public CanvasEndlessPass() : base(Heading, Theme.Orange)
    {
        normalSteps = [.. positions.Select(_ => new Cell_Endless(OnTapped))];
        Banner.Add(
            new Cat(3, "sit_idle1").Scaled(240).At(-410, -66),
            new Image("icons/gift-big", 220).At(410, -66).Rotated(-8));
        Add(new Widget
        {
            Enumerable.Range(0, StepsInSight - 1).Select(index => Arrow(positions[index], positions[index + 1])),
            normalSteps,
        }.Filling(new Insets(Top: BannerHeight)).Ordered(2));
    }

    protected override string TimeLeft => LeftTimeManager.GetTimeUntilEndOfWeek();

    private static EndlessPassManager Pass => EndlessPassManager.instance;

    public override void CloseButton() => Pass.CloseEndlessUI();

    protected override void OnEnable()
    {
        base.OnEnable();
        ArrangeNormalSteps();
        Pass.Advanced += StartMove;
    }

    protected override void OnDisable() => Pass.Advanced -= StartMove;

    /// <summary>
    /// Stands midway between two steps and points at the next: from (270, 460) to (270, 0) it sits
    /// at (270, 230), turned by -90 degrees.
    /// </summary>
    private static Image Arrow(Vector2 from, Vector2 to) =>
        new Image("icons/glyph-right:yellow", 76) { Tint = Theme.Highlight }
            .At((from + to) / 2)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));

    private void OnTapped(Cell_Endless cell)
    {
        // The list is reordered before the cells arrive, so during a move the new first cell could
        // otherwise be taken too early.
        if (cell == normalSteps[0] && move is not { IsRunning: true })
            Pass.AcceptReward();
    }

    private void ArrangeNormalSteps()
    {
        foreach (var (index, cell) in normalSteps.Index())
        {
            // A page closed in mid-move can leave cells shrunk or between places, so tweens are
            // stopped and place, scale and visibility are all set again.
            cell.KillTweens();
            cell.At(positions[index]).Scaled(1).IsActive = index < StepsInSight;
            cell.InitCell(Pass.GetLevelIndex(index));
            cell.SetLocked(index > 0);
        }
    }

    private void StartMove() => move = StartRoutine(MoveObjectsOneByOne());

    private Routine MoveObjectsOneByOne()
    {
        var taken = normalSteps[0];
        // From here the old second step has index 0, and the former spare has index 5.
        normalSteps.Remove(taken);
        normalSteps.Add(taken);
        yield return taken.ScaleTo(0, duration, Ease.InOutBack).OnComplete(taken.Hide);

        for (int index = 0; index < normalSteps.Count; index++)
        {
            var cell = normalSteps[index];
            if (index == 0)
                cell.Unlock();
            else
                cell.SetLocked(true);

            // The former spare comes into sight here and gets its new level while still at scale
            // 0. The other visible cells keep their content, and the taken one is filled when its
            // own turn comes.
            if (index == StepsInSight - 1)
            {
                cell.InitCell(Pass.GetLevelIndex(index));
                cell.Scaled(0).Show();
                cell.ScaleTo(1, duration);
            }

            cell.MoveTo(positions[index], duration, Ease.OutBack);
            // Half a move's length, so each cell sets off while the one before is still
            // travelling.
            yield return Wait.Seconds(duration / 2);
        }

        // Keeps the routine running, and taps refused, until the last cell's tween is over.
        yield return Wait.Seconds(duration);
    }
}
