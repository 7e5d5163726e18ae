/*
 * Switches between the global board and the league by activating one root and deactivating the
 * other. A tap does not call Show here: OnTabPicked passes the tab to LeagueSystemUIManager.
 */
namespace Purlwick.Game.Events;

/// <summary>The screen behind the footer's trophy: the global board and the weekly league, a tab each.</summary>
public sealed class RankingScreen : Widget
{
    public const int GlobalTab = 0;
    public const int LeagueTab = 1;
    public const float HeaderHeight = Theme.BarHeight + 160;

    private readonly Widget GlobalRoot = new Widget().Filling().Hidden();
    private readonly Tabs tabs;

    public RankingScreen(int tab)
    {
        // GlobalBoard is handed over as a factory, so this constructor does not build it, whereas
        // LeagueBoard is created with the screen.
        GlobalRoot.FillWhenShown(() => new GlobalBoard());
        tabs = new Tabs([RankingTexts.Global, RankingTexts.League], OnTabPicked, RankRow.RowWidth, 112);
        this.Filling().Add(
            new Box(Theme.Page).Filling().Blocking(),
            GlobalRoot,
            LeagueRoot,
            new Box(Theme.TopBar) { tabs.At(Anchor.Bottom, 0, 28) }.FullWidth(HeaderHeight, -6).At(Anchor.Top).Blocking());
        Show(tab);
    }

    public LeagueBoard LeagueRoot { get; } = new();

    public void Show(int tab)
    {
        tabs.Selected = tab;
        // Any value other than 0 or 1 would hide both roots.
        GlobalRoot.IsActive = tab == GlobalTab;
        LeagueRoot.IsActive = tab == LeagueTab;
    }

    private static void OnTabPicked(int tab)
    {
        SoundManager.instance.PlaySoundPop();
        LeagueSystemUIManager.i.SetRankRootOn(tab);
    }
}
