/*
 * Shows a one-time invitation to the league and leads the player to its tab. RegisterEvents hands
 * OpenLeagueStartPopup to PanelManager, and that method decides whether to show anything and
 * records that it did. There are two ways out: Go hides the popup and moves to the ranking screen,
 * while closing it continues with AdditionalPopup.
 */
namespace Purlwick.Game.Events;

/// <summary>Introduces the league, once, to a player who has reached it.</summary>
public sealed class CanvasLeagueStartPopup : PopUpCanvasBase
{
    public CanvasLeagueStartPopup() => this.FillWhenShown(() =>
        new Popup(LeagueTexts.WeeklyLeague, ClosePopUp, tone: Theme.Yellow)
        {
            new Showcase
            {
                // The trophy is fixed at tier 2 whatever the player's tier, which is marked on the
                // ladder below.
                new Trophy(300).RenewTrophy(2).With(new Anim_OpenPop()),
                Showcase.Standing(2, "stand_idle3", 170, -240),
                Showcase.Standing(3, "stand_idle4", 170, 240),
            },
            new TrophyLadder(Popup.ContentWidth).RenewTrophyStep(LeagueSystemManager.i.leagueTier),
            new Label(LeagueTexts.Invitation, Theme.Sentence, Popup.ContentWidth, 160),
        }.WithFooter(new Button(Theme.Confirm, LeagueTexts.Go, MoveToLeagueButton)));

    public void OpenLeagueStartPopup()
    {
        if (!PlayerProgress.HasEvents || Prefs.GetInt(PrefsKeys.isLeagueStartPopUpShown, 0) > 0)
            return;

        // Stored before the popup shows, so a later call stops at the check above however this one
        // ends.
        Prefs.SetInt(PrefsKeys.isLeagueStartPopUpShown, 1);
        LeagueSystemManager.i.DismissEmptyResult();
        Show();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Opening);
    }

    public void MoveToLeagueButton()
    {
        // Hide is used here because ClosePopUp would also run AdditionalPopup while the player is
        // leaving for the ranking.
        Hide();
        UIManager.instance.SceneChangeIntoRanking();

        // The ranking remembers the tab last picked, which may be the global board.
        LeagueSystemUIManager.i.SetRankRootOn(RankingScreen.LeagueTab);
        SoundManager.instance.PlaySoundPop();
    }

    public override void ClosePopUp()
    {
        base.ClosePopUp();
        AdditionalPopup();
    }

    protected override void RegisterEvents() => PanelManager.i.Register(HomePopup.LeagueStart, OpenLeagueStartPopup);
}
