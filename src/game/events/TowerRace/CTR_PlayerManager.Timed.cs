namespace Purlwick.Game.Events;

// Ways of going through the roster one racer at a time. Only the developer panel starts them.
public sealed partial class CTR_PlayerManager
{
    private Coroutine? reload;
    private Coroutine? redraw;

    /// <summary>Reloads the race that is on, or starts one.</summary>
    public void AllRespawn()
    {
        bool hasRace = Race.isCTR_Running != RaceState.Idle;
        Race.isCTR_Running = RaceState.Running;
        HideAll();
        if (hasRace)
            DoAllRespawnPrevGame();
        else
            DoAllRespawnNewGame();
        CTR_ScrollManager.i.GoToBottom();
        CTR_PanelManager.i.RenewTime();
    }

    public void DoAllRespawnPrevGame()
    {
        if (reload is not { IsRunning: true })
            reload = StartRoutine(AllRespawnPrevGame());
    }

    public void DoAllRenewCats()
    {
        if (redraw is not { IsRunning: true })
            redraw = StartRoutine(OneByOne(racer => racer.RenewInfo(), 0, 0.5f));
    }

    public void ProceedAllLoad() => StartRoutine(OneByOne(racer => racer.LoadQuillmoteInfo(), 1, 1));

    public void ProceedAllSave() => StartRoutine(OneByOne(racer => racer.SaveQuillmoteInfo(), 1, 1));

    /// <summary>The full reload, a racer at a time, with the podium shown only once all are in place.</summary>
    private Routine AllRespawnPrevGame()
    {
        ResetStacks();
        podium.Clear();
        RenewBubbles();
        yield return Wait.For(OneByOne(racer => racer.MeRespawn(dataHave: 1), 0, 0.05f));

        Player.MeRespawn(dataHave: 1);
        RebuildPodium();
        CTR_PanelManager.i.RenewTime();
    }

    private Routine OneByOne(Action<CTR_BlockStateController> action, float shortestWait, float longestWait)
    {
        foreach (var racer in racers)
        {
            action(racer);
            yield return Wait.Seconds(Rng.ForLooks(shortestWait, longestWait));
        }
    }
}
