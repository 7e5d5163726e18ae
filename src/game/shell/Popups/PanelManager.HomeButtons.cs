/*
 * Creates the event icons of the home screen, places them and keeps their state current.
 * AddHomeButtons hands the icons to UIManager, and the renew methods later change those same
 * objects, so nothing is added twice. State is worked out afresh from PlayerProgress, the stored
 * flags and the event managers at each renewal; a change in any of them shows only after the next
 * call.
 */
namespace Purlwick.Game.Shell;

// The events' icons on the home screen. Each event says what a click on its own does.
public sealed partial class PanelManager
{
    private readonly IconSwitcher_HomeTopRight iconSwitcher_HTR = new();

    public HomeIcon Button_SeaonPass { get; } =
        new("SeasonPass", "icons/pass", HomeTexts.Pass, "purple") { OpenLevel = PlayerProgress.EventsLevel };

    public HomeIcon Button_Bus { get; } =
        new("Bus", "icons/bus", HomeTexts.Bus, "blue") { limitLevel = PlayerProgress.BusLevel };

    public HomeIcon Button_EndlessPass { get; } = new("EndlessPass", "icons/gift-big", HomeTexts.Endless, "orange")
    {
        OpenLevel = PlayerProgress.EndlessPassLevel,
    };

    /// <summary>
    /// Has no level of its own, unlike its neighbours: RenewButtonAtHome hides it until the events
    /// open.
    /// </summary>
    public HomeIcon Button_CleanerRacing { get; } = new("BalloonRace", "icons/race", HomeTexts.Race, "green");

    public HomeIcon Button_CatTowerDash { get; } =
        new("TowerRace", "icons/tower", HomeTexts.Tower, "teal") { limitLevel = PlayerProgress.TowerRaceLevel };

    public void RenewButtonAtHome()
    {
        Button_Bus.Bounces = Button_Bus.HasMark = DateManager.instance.GetIsDayFirst_Bus();
        // The level is tested first, so below level 20 the season pass is not asked about rewards.
        // Its lock and glow are left to RenewSeasonPassLock.
        Button_SeaonPass.Bounces =
            Button_SeaonPass.HasMark = PlayerProgress.HasEvents && SeasonPassManager.instance.IsThereUnclaimRewardA();
        Button_EndlessPass.IsLocked = !PlayerProgress.HasEndlessPass;
        // Glows from level 25 until the stored flag is no longer 0; a flag never written counts as
        // 0.
        Button_EndlessPass.Glows = PlayerProgress.HasEndlessPass && Prefs.GetInt(PrefsKeys.isEndlessVisited, 0) == 0;
        Button_CleanerRacing.IsActive = PlayerProgress.HasEvents;
        // Only a stored 2 gives the mark, here and for the tower race; a missing value reads as 0
        // and gives none.
        Button_CleanerRacing.HasMark = Prefs.GetInt(PrefsKeys.isRacingRunning, 0) == 2;
        Button_CatTowerDash.HasMark = Prefs.GetInt(PrefsKeys.isCTR_Running, 0) == 2;
        // This button belongs to UIManager, but opens at the same level as the events and so is
        // renewed with them.
        UIManager.instance.ButtonRanking.IsLocked = !PlayerProgress.HasEvents;
        iconSwitcher_HTR.SwitchIcon();
    }

    /// <summary>Locks the season pass below its level, and then lights it until it is seen this month.</summary>
    public void RenewSeasonPassLock()
    {
        Button_SeaonPass.IsLocked = !PlayerProgress.HasEvents;
        Button_SeaonPass.Glows = PlayerProgress.HasEvents && Prefs.GetInt(PrefsKeys.isSeasonPassShown, 0) == 0;
    }

    private void AddHomeButtons()
    {
        var ui = UIManager.instance;
        // The season pass is the one icon that gets its tap here; the others are placed as they
        // are.
        ui.AddIcon(HomeSlot.SeasonPass, Button_SeaonPass.OnTap(ui.SceneChangeIntoSeasonPassA));
        ui.AddIcon(HomeSlot.Bus, Button_Bus);
        ui.AddIcon(HomeSlot.EndlessPass, Button_EndlessPass);
        ui.AddIcon(HomeSlot.BalloonRace, Button_CleanerRacing);
        ui.AddIcon(HomeSlot.TowerRace, Button_CatTowerDash);
        ui.AddIcon(HomeSlot.Offer, iconSwitcher_HTR);
    }
}
