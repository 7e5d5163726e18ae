/*
 * Fills one label with the elapsed race time and a line for each racer. Display has to make that
 * label before RenewLogDisplay can write to it. The overload that takes a gain remembers the
 * latest one, which appears beside its racer while the others show 0.
 */
namespace Purlwick.Game.Shell;

/// <summary>Shows the balloon race's internals in the developer panel.</summary>
public sealed class RacingLogDisplayManager : Manager<RacingLogDisplayManager>
{
    private Label? display;
    /// <summary>
    /// Before the first gain this is (0, 0), so the first racer shows +0.0000.
    /// </summary>
    private (int Index, float Score) lastGain;

    /// <summary>
    /// 3725 seconds become 01:02:05.
    /// </summary>
    public static string FormatTime(int totalSeconds) =>
        $"{totalSeconds / 3600:D2}:{totalSeconds / 60 % 60:D2}:{totalSeconds % 60:D2}";

    public Label Display(TextStyle style) => display = new Label("No race has ticked yet.", style, 900);

    /// <param name="index">The racer, from 0, that has just gained <paramref name="score"/>.</param>
    public void RenewLogDisplay(int index, float score)
    {
        lastGain = (index, score);
        RenewLogDisplay();
    }

    public void RenewLogDisplay()
    {
        if (display is not { IsActiveInHierarchy: true } || !DevModeManager.i.isLogChecking)
            return;

        var race = RacingManager_Cleaner.i;
        var racers = race.cleanerList.Select((racer, index) =>
            $"#{racer.num_Cleaner}   {racer.score_true:F4}   rest {racer.leftCleanerSeconds}   "
            + (index == lastGain.Index ? $"+{lastGain.Score:F4}" : "0"));
        // The race's timer holds the time left, so the full time minus it is the time run.
        string elapsed = FormatTime(RacingManager_Cleaner.maxTime_RacingBalloon - race.timer_RacingCleaner);
        display.Text = string.Join('\n', racers.Prepend(elapsed));
    }
}
