/*
 * GiveRandomStepToRandomBalloon makes one draw and passes it on: PushRival adds points to a rival
 * through AddProgress, while Upset shortens a rest or sends a rival back through Unseat. The
 * changes go to the racers' stored state, and Narrate tells the outcome in developer mode.
 */
namespace Purlwick.Game.Events;

// What luck does to the simulated racers in one second.
public sealed partial class RacingManager_Cleaner
{
    private const string NothingHappens = "조건 부적합!!으로 이번기회는 무효!!";

    // A long absence replays thousands of seconds, whose lines only a developer should pay for.
    private static void Narrate(string line)
    {
        if (GameManager.instance.DevMode)
            DevModeManager.i.CreateLog(line);
    }

    private void GiveRandomStepToRandomBalloon()
    {
        if (isAnimationRunning)
            return;

        // With a draw spread evenly from 0 to 1, the shares are 10% nothing, 55% a small push, 10%
        // a larger one, 15% a mild upset and 10% a hard one.
        switch (Rng.Value)
        {
            case < 0.1f:
                Narrate(NothingHappens);
                break;
            case < 0.65f:
                PushRival(most: 0.5f);
                break;
            case < 0.75f:
                PushRival(most: 1);
                break;
            case var draw:
                Upset(Rng.Pick(cleanerList), isHard: draw >= 0.9f);
                break;
        }
    }

    private void PushRival(float most)
    {
        CleanerState rival;
        // Needs at least one rival in cleanerList, or the loop never ends.
        do
            rival = Rng.Pick(cleanerList);
        while (rival.IsPlayer);

        if (rival.leftCleanerSeconds > 0)
            Narrate(NothingHappens);
        else
            AddProgress(rival, Rng.Range(0, most));
    }

    /// <summary>A rival on the move falls back to the start; one in a long rest is woken sooner instead.</summary>
    private static void Upset(CleanerState racer, bool isHard)
    {
        if (racer.IsPlayer)
            return;

        // A rest of 0 means a fall. A mild upset turns 100 seconds into 70, a hard one turns 300
        // into 120; shorter rests, 1 to 89 or 1 to 119, are left alone.
        switch (racer.leftCleanerSeconds, isHard)
        {
            case (0, _):
                Unseat(racer, isHard);
                break;
            case ( >= 90, false):
                racer.leftCleanerSeconds -= 30;
                break;
            case ( >= 120, true):
                racer.leftCleanerSeconds = 120;
                Narrate($"{racer.num_Cleaner - 1}번마 지연 120초로 삭감!!");
                break;
            default:
                Narrate(NothingHappens);
                break;
        }
    }

    private static void Unseat(CleanerState rival, bool isHard)
    {
        rival.FallToStart();
        if (isHard)
            rival.MakeFirstLeftCleanerSeconds();
        else
            rival.MakeLeftBalloonSeconds();
        Narrate($"{rival.num_Cleaner - 1}번마 낙마!!");
    }

    private static void AddProgress(CleanerState racer, float points)
    {
        // Read before the points are added, as score_true comes from the store on each read.
        float before = racer.score_true;
        racer.AddScoreTrue(points);
        RacingLogDisplayManager.i.RenewLogDisplay(racer.num_Cleaner - 1, points);
        if (!racer.IsPlayer)
            return;

        Narrate($"score_true 원래는 {before}점 이었는데!");
        Narrate($"score_true 이제는 {racer.score_true}점 이었는데!");
    }
}
