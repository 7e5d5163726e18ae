/*
 * Holds the ranking screen, its chosen tab and the open result window, and is where other code
 * switches or refreshes them. Awake hands over factories for the ranking and profile canvases,
 * registers the result check and adds the start popup. The screen field stays null until its
 * factory runs, so the methods that use it allow for that.
 */
namespace Purlwick.Game.Events;

/// <summary>Puts the ranking screen and the league's windows in place, and keeps them up with the league.</summary>
public sealed class LeagueSystemUIManager : Manager<LeagueSystemUIManager>
{
    private int tab = RankingScreen.LeagueTab;
    private RankingScreen? screen;
    private CanvasLeagueResult? resultWindow;

    public void RenewAllPlayerData()
    {
        Log.Info("RenewAllPlayerData activated");
        // Arranged first, because Renew draws the players in the order it finds.
        LeagueSystemManager.i.ArrangeRankList();

        // A hidden board draws itself when it is next shown.
        if (screen is { LeagueRoot.IsActiveInHierarchy: true })
            screen.LeagueRoot.Renew();
    }

    public void SetRankRootOn(int kind)
    {
        // Any other kind leaves the remembered tab alone, and the line below shows that tab again.
        // Before the screen exists the choice is only stored, and the factory in Awake picks it
        // up.
        if (kind is RankingScreen.GlobalTab or RankingScreen.LeagueTab)
            tab = kind;
        screen?.Show(tab);
    }

    public void SetCanvasLeagueResultOn(LeagueResultEnum result)
    {
        // Removes a window that is still open, so that its reference is not lost to the new one.
        SetCanvasLeagueResultOff();
        resultWindow = new CanvasLeagueResult(result).In(Layers.Popups);
    }

    public void SetCanvasLeagueResultOff()
    {
        resultWindow?.Destroy();
        resultWindow = null;
    }

    protected override void Awake()
    {
        UIManager.instance.CanvasRanking.FillWhenShown(() => screen = new RankingScreen(tab));
        PanelManager.i.CanvasProfileModify.FillWhenShown(() => new MyProfile());
        PanelManager.i.Register(HomePopup.LeagueResult, LeagueSystemManager.i.CheckAndShowResult);
        Layers.Popups.Add(new CanvasLeagueStartPopup());
    }
}
