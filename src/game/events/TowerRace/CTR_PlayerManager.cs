namespace Purlwick.Game.Events;

/// <summary>The tower race's roster and podium, and the tick that moves the rivals.</summary>
public sealed partial class CTR_PlayerManager : Manager<CTR_PlayerManager>
{
    public const string key_CTR_BlockInfo = "CTR_BlockInfo";
    public const int RacerCount = 30;
    public const int PodiumSize = 3;

    private readonly CTR_BlockStateController[] racers =
        [.. Enumerable.Range(0, RacerCount).Select(index => new CTR_BlockStateController(index))];

    private readonly List<CTR_BlockStateController> podium = [];
    private Coroutine? entrance;

    /// <summary>The player first.</summary>
    public IReadOnlyList<CTR_BlockStateController> list_BlockStateController => racers;

    /// <summary>The highest first; of two on one floor, the one that got there first.</summary>
    public IReadOnlyList<CTR_BlockStateController> list_StateForPodium => podium;

    public CTR_BlockStateController Player => racers[0];

    /// <summary>From 1; 0 off the podium.</summary>
    public int PlayerPlace => podium.IndexOf(Player) + 1;

    public int PlayerRank => 1 + racers.Count(racer => racer.floor > Player.floor);

    private static CTR_PlayManager Race => CTR_PlayManager.i;

    /// <summary>Two seconds in five are a tick of the clock, at which one rival may climb.</summary>
    public void SecActionForCTRProgress()
    {
        var race = Race;
        if (!race.AreRivalsClimbing || Rng.Range(0, 5) >= 2)
            return;

        foreach (var racer in racers)
            racer.SubRestSec();
        race.racingStackTimeCount++;

        var rival = racers[Rng.Range(1, RacerCount)];
        if (rival.restSec <= 0)
            rival.ProgressCatData();
    }

    public void Jump1() => SecActionForCTRProgress();

    public void Jump100()
    {
        for (int second = 0; second < 100; second++)
            Jump1();
    }

    public void AddTopThree(CTR_BlockStateController racer)
    {
        podium.Remove(racer);
        int firstLower = podium.FindIndex(other => other.floor < racer.floor);
        podium.Insert(firstLower < 0 ? podium.Count : firstLower, racer);
        if (podium.Count > PodiumSize)
            podium.RemoveAt(PodiumSize);
        RenewBubbles();
    }

    public void AllSave()
    {
        foreach (var racer in racers)
            racer.SaveQuillmoteInfo();
    }

    /// <summary>
    /// Reads every racer and rebuilds the podium, on which a tie now goes to the earlier in the roster.
    /// </summary>
    public void AllLoad()
    {
        ResetStacks();
        foreach (var racer in racers)
        {
            racer.LoadQuillmoteInfo();
            racer.RenewInfo();
        }

        RebuildPodium();
        CTR_PanelManager.i.RenewTime();
    }

    public void AllReset()
    {
        podium.Clear();
        foreach (var racer in racers)
            racer.ResetQuillmoteInfo();
        RenewBubbles();
    }

    public void HideAll()
    {
        foreach (var racer in racers)
            racer.Avatar?.Hide();
    }

    public void DoAllRespawnNewGame()
    {
        if (entrance is not { IsRunning: true })
            entrance = StartRoutine(AllRespawnNewGame());
    }

    /// <summary>Ends the race, and sends the podium's cats up to it.</summary>
    public void GiveAward()
    {
        Race.isCTR_Running = RaceState.Idle;
        Race.IsPrizeOwed = true;
        foreach (var (place, racer) in podium.Index())
            racer.Avatar?.JumpTo(TowerPlan.WinnersFloor - place);
        CTR_ScrollManager.i.GoToTop();
    }

    private Routine AllRespawnNewGame()
    {
        Analytics.Log("CTR_Start", ("level", GameManager.instance.stageLevel));
        Race.isCTR_Running = RaceState.Running;
        Race.racingStackTimeCount = 0;

        // All at once: a racer still waiting to walk in must not race on from its floor of the last race.
        AllReset();
        HideAll();
        ResetStacks();
        CTR_PanelManager.i.RenewTime();
        CTR_ScrollManager.i.GoToBottom();
        PanelManager.i.SetCanvasOnlyStartButton(false);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Opening_02, 2);

        Player.RenewInfoAtStart();
        foreach (var rival in racers[1..])
        {
            if (rival.CTRPlayerIndex % 4 == 0)
                SoundManager.instance.PlaySoundCat();
            rival.RenewInfoAtStart();
            yield return Wait.Seconds(Rng.ForLooks(0, 0.25f));
        }

        SoundManager.instance.PlaySoundPop();
        Player.Avatar?.GoTo(Player.floor);
        PanelManager.i.SetCanvasOnlyStartButton(true);
    }

    private void RebuildPodium()
    {
        podium.Clear();
        podium.AddRange(
            racers.Where(racer => racer.floor > 0).OrderByDescending(racer => racer.floor).Take(PodiumSize));
        RenewBubbles();
    }

    private void RenewBubbles()
    {
        foreach (var racer in racers)
            racer.Avatar?.ShowPlace(podium.IndexOf(racer) + 1);
    }
}
