/*
 * Runs a coroutine that plays the current board while cats remain and the game scene is showing.
 * After a block check and a short wait, a pass does one thing: continue from a restart panel, wait
 * out a lock-out or a full line, tap the cat that GetClickableState picks, or search again. Both
 * kinds of waiting raise waitCount, and a tap or a continue sets it back to zero, so it measures
 * passes without progress.
 */
namespace Purlwick.Game.Shell;

// The bot that plays the board: it taps any cat that can go, and continues for free whenever it loses.
public sealed partial class DevModeManager
{
    private const int MostWaitsOnTheLine = 30;
    private const int MostSearches = 10;

    private Coroutine? bot;
    private int waitCount;

    public bool isAutoClearAllShotRunning => bot is { IsRunning: true };

    private static GameManager Game => GameManager.instance;

    private static WaitingLine Line => WaitingLine.instance;

    private static bool IsRestartPanelShown =>
        Game.canvas_PanelRestart.IsActive || Game._canvasRestartAndContinue.IsActive;

    private static bool IsLockedOut => SkillManager.instance.SkillDefaultTimer < 0;

    public void DoAutoClear()
    {
        // Two bots would tap the same board and share waitCount, so an earlier one is stopped
        // first.
        StopAutoClear();
        bot = StartRoutine(AutoClearAllShot());
    }

    public void StopAutoClear() => bot?.Stop();

    public void DoBlockCheck()
    {
        // A running bot uses this counter too, so a re-check from the panel renews its patience.
        waitCount = 0;
        Game.DoLateAllCheckBlock();
    }

    /// <summary>The first cat of the board that can go, or else a spare one.</summary>
    public BlockState? GetClickableState() => IsLockedOut
        ? null
        : FieldSheet.instance.blockRoot.Find(
            cat => cat is { isReady: true, isClickable: true, isGoingToDie: false, isWaiting: false })
            ?? Line.blockSpareList.FirstOrDefault();

    public void LogAutoClear() => Report(
        $"""
        LogAutoClear Activated. Report below
        waitCount {waitCount}, running {isAutoClearAllShotRunning}, lockout {SkillManager.instance.SkillDefaultTimer:0.00}
        {Game.canvas_PanelRestart.Name} {Game.canvas_PanelRestart.IsActive}
        {Game._canvasRestartAndContinue.Name} {Game._canvasRestartAndContinue.IsActive}
        waiting {Line.blockWaitingList.Count}, reserved {Line.blockNumberList.Count}, next {GetClickableState()?.Name ?? "none"}
        """);

    private Routine AutoClearAllShot()
    {
        waitCount = 0;
        string message = "The Stage Is Good To Play";
        var cats = FieldSheet.instance.blockRoot;
        while (cats.Count > 0 && UIManager.instance.sceneEnum == SceneEnum.Game)
        {
            Game.DoLateAllCheckBlock();
            yield return Wait.Seconds(0.1f);
            if (IsRestartPanelShown)
            {
                yield return Wait.Seconds(0.5f);
                waitCount = 0;
                Game.Continue(0);
                yield return Wait.Seconds(0.5f);
            }
            else if (IsLockedOut || Line.IsFull || Line.blockNumberList.Count >= WaitingLine.SlotCount)
            {
                yield return Wait.Seconds(0.5f);
                // Counted from zero, 29 passes go round again and the thirtieth gives up. At 0.1 s
                // plus 0.5 s a pass, that is about 18 s.
                if (++waitCount < MostWaitsOnTheLine)
                    continue;

                message = $"SomethingWrong... lastBlocks are = {cats.Count}";
                break;
            }
            else if (GetClickableState() is { } cat)
            {
                waitCount = 0;
                Game.TapBlock(cat);
            }
            else if (++waitCount >= MostSearches)
            {
                // The counter includes waits on the line: after nine of those, one search without
                // a cat reaches ten and ends the run. The empty message skips the warning on
                // screen.
                message = "";
                break;
            }
            else
            {
                yield return Wait.Seconds(0.1f);
            }
        }

        if (message != "")
            Game.DoTextWarning(message);
        Report(message);
    }

    /// <summary>
    /// Log.Info gets the message in any case; CreateLog drops it while log checking is off.
    /// </summary>
    private void Report(string message)
    {
        Log.Info(message);
        CreateLog(message);
    }
}
