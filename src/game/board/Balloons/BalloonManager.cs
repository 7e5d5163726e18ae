/*
 * Links the floor buttons of a stage to the balloons of the same kind. Pieces are entered through
 * InputBalloonButton and InputBalloon; AllCheckBalloon then has the buttons test their routes and
 * call back here to start presses or releases. A press or release that goes through returns once
 * more, to pop or restore the balloons. Work on several pieces runs as routines of this manager,
 * so AllClear stops them before it empties the lists.
 */
namespace Purlwick.Game.Board;

/// <summary>
/// Keeps the floor buttons and balloons of a stage, and works through those of a kind one after another.
/// </summary>
public sealed class BalloonManager : Manager<BalloonManager>
{
    private const float Interval = 0.05f;
    private const float LockoutPerBalloon = 0.5f;

    private readonly List<BalloonButtonState> buttons = [];
    private readonly List<BalloonState> balloons = [];

    /// <summary>The button of each kind that was pressed first; only its release brings the balloons back.</summary>
    private readonly Dictionary<Enum_balloonKind, BalloonButtonState> firstBalloonButton = [];

    public void InputBalloonButton(BalloonButtonState button) => buttons.Add(button);

    public void InputBalloon(BalloonState balloon) => balloons.Add(balloon);

    public void AllCheckBalloon()
    {
        foreach (var button in buttons.OrderBy(button => button.balloonKind))
            button.CheckBalloonButton();
    }

    public void CallActivateBalloonButton(Enum_balloonKind kind) =>
        StartRoutine(OneByOne(ButtonsOf(kind), button => button.DoPushDown()));

    public void CallRevertBalloonButton(Enum_balloonKind kind)
    {
        var ofKind = ButtonsOf(kind);
        // One reached button holds down the others of its kind. isReached comes from each button's
        // own last check, so the last of them to lose its route starts the release.
        if (!ofKind.Exists(button => button.isReached))
            StartRoutine(OneByOne(ofKind, button => button.DoPushRevert()));
    }

    public void CallActivateBalloon(Enum_balloonKind kind)
    {
        Log.Info("CallActivateBalloon activate");
        StartRoutine(ActivateBalloon(kind));
    }

    public void CallRevertBalloon(Enum_balloonKind kind) =>
        StartRoutine(EachBalloon(kind, balloon => balloon.DoPopRevert()));

    public void NotePressed(BalloonButtonState button) => firstBalloonButton.TryAdd(button.balloonKind, button);

    public void NoteReleased(BalloonButtonState button)
    {
        // With A pressed first and B second, the release of B ends here and that of A goes on.
        if (firstBalloonButton.GetValueOrDefault(button.balloonKind) != button)
            return;

        // TryAdd keeps an entry that exists, so without this the next press could not become the
        // first of its kind.
        firstBalloonButton.Remove(button.balloonKind);
        CallRevertBalloon(button.balloonKind);
    }

    public void AllClear()
    {
        StopAllRoutines();
        buttons.Clear();
        balloons.Clear();
        firstBalloonButton.Clear();
    }

    private static Routine OneByOne<T>(List<T> pieces, Action<T> act)
    {
        foreach (var piece in pieces)
        {
            act(piece);
            // The wait follows the last piece too: three balloons are handled 0.05 seconds apart,
            // and the routine ends about 0.15 seconds after it began.
            yield return Wait.Seconds(Interval);
        }
    }

    /// <summary>
    /// FindAll makes a new list, so pieces entered or cleared meanwhile do not disturb a routine's
    /// loop.
    /// </summary>
    private List<BalloonButtonState> ButtonsOf(Enum_balloonKind kind) =>
        buttons.FindAll(button => button.balloonKind == kind);

    private Routine ActivateBalloon(Enum_balloonKind kind)
    {
        yield return Wait.For(EachBalloon(kind, balloon => balloon.DoPopOut()));
        GameManager.instance.DoLateAllCheckBlock();
    }

    private Routine EachBalloon(Enum_balloonKind kind, Action<BalloonState> act) =>
        OneByOne(balloons.FindAll(balloon => balloon.balloonKind == kind), balloon =>
        {
            act(balloon);
            // Runs for a balloon that ignored the call as well, since act returns nothing.
            SkillManager.instance.SubTimeToSkillDefaultTimer(LockoutPerBalloon);
        });
}
