namespace Purlwick.Game.Events;

// What luck does to the simulated racers in one second.
public sealed partial class RacingManager_Cleaner
{
    private const string NothingHappens = "조건 부적합!!으로 이번기회는 무효!!";

    /// <summary>A line for the developer log.</summary>
    public event Action<string>? Narrated;

    /// <summary>A racer's index and the points that it is about to gain, for the developer overlay.</summary>
    public event Action<int, float>? Gaining;

    private void GiveRandomStepToRandomBalloon()
    {
        if (isAnimationRunning)
            return;

        switch (Rng.Value)
        {
            case < 0.1f:
                Narrated?.Invoke(NothingHappens);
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
        do
            rival = Rng.Pick(cleanerList);
        while (rival.IsPlayer);

        if (rival.leftCleanerSeconds > 0)
            Narrated?.Invoke(NothingHappens);
        else
            AddProgress(rival, Rng.Range(0, most));
    }

    /// <summary>A rival on the move falls back to the start; one in a long rest is woken sooner instead.</summary>
    private void Upset(CleanerState racer, bool isHard)
    {
        if (racer.IsPlayer)
            return;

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
                Narrated?.Invoke($"{racer.num_Cleaner - 1}번마 지연 120초로 삭감!!");
                break;
            default:
                Narrated?.Invoke(NothingHappens);
                break;
        }
    }

    private void Unseat(CleanerState rival, bool isHard)
    {
        rival.FallToStart();
        if (isHard)
            rival.MakeFirstLeftCleanerSeconds();
        else
            rival.MakeLeftBalloonSeconds();
        Narrated?.Invoke($"{rival.num_Cleaner - 1}번마 낙마!!");
    }

    private void AddProgress(CleanerState racer, float points)
    {
        Gaining?.Invoke(racer.num_Cleaner - 1, points);
        racer.AddScoreTrue(points);
    }
}
