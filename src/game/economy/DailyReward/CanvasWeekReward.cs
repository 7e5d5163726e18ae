/*
 * Builds one Reward_Day for each entry of DailyRewards.Days and sets the last apart below the
 * grid. The window pays nothing itself: DailyRewardManager grants the reward and calls RenewDays
 * to show the state. Both ways of closing it lead to ClosePopUp.
 */
namespace Purlwick.Game.Economy;

/// <summary>The daily reward's window: six small days and the big seventh.</summary>
public sealed class CanvasWeekReward : PopUpCanvasBase
{
    private readonly Reward_Day[] days =
        [.. DailyRewards.Days.Select((rewards, index) => new Reward_Day(index, rewards))];

    public CanvasWeekReward() => Add(
        new Popup(DailyRewardTexts.Title, ClosePopUp, Mascot.Happy)
        {
            new Label(DailyRewardTexts.Invitation, Theme.Sentence, Popup.ContentWidth, 50),
            new Grid(columns: 3, gap: Reward_Day.Gap) { days[..^1] },
            days[^1],
        }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), ClosePopUp)));

    public void RenewDays(int today, bool isTodayTaken)
    {
        // With today at 3, days 0 to 2 are taken and 4 to 6 still to come; only day 3 depends on
        // isTodayTaken.
        foreach (var (index, day) in days.Index())
            day.ToggleRewardDay(isToday: index == today, isTaken: index < today || (index == today && isTodayTaken));
    }

    public override void ClosePopUp()
    {
        base.ClosePopUp();
        ShowDailyPopup();
    }

    protected override void AdditionalPopup() => PopupOrder.OpenLeagueNewsOr(HomePopup.Offerwall);
}
