namespace Purlwick.Game.Shell;

/// <summary>Shows the balloon race's internals in the developer panel.</summary>
public sealed class RacingLogDisplayManager : Manager<RacingLogDisplayManager>
{
    private Label? display;

    public static string FormatTime(int totalSeconds) =>
        $"{totalSeconds / 3600:D2}:{totalSeconds / 60 % 60:D2}:{totalSeconds % 60:D2}";

    public Label Display(TextStyle style) => display = new Label("No race has ticked yet.", style, 900);

    /// <param name="index">The racer, from 1, that has just gained <paramref name="score"/>.</param>
    public void RenewLogDisplay(int index = 0, float score = 0)
    {
        if (display is not { IsActiveInHierarchy: true } || !DevModeManager.i.isLogChecking)
            return;

        // PENDING(RacingManager_Cleaner): show the elapsed time and each racer's true score, cool-down and gain
    }
}
