/*
 * Shows a linked account as four rows whose figures start empty and are filled in by UpdateState.
 * Three of them come from the PointAccount passed in, while the total is read from Prefs, where
 * PointVideoManager adds up each reward.
 */
namespace Purlwick.Game.Services;

/// <summary>The figures of a linked point account.</summary>
public sealed class PartnerSigned : Column
{
    private readonly Label userId = Figure();
    private readonly Label cumulative = Figure();
    private readonly Label todayProgress = Figure();
    private readonly Label todayLimit = Figure();

    public PartnerSigned() : base(gap: 14) => Add(
        new ListRow("services/points/gamepad", PointTexts.Account, userId, height: 112),
        new ListRow("icons/piggy", PointTexts.Total, cumulative, height: 112),
        new ListRow("services/points/point", PointTexts.Today, todayProgress, height: 112),
        new ListRow("icons/video", PointTexts.Videos, todayLimit, height: 112));

    public void UpdateState(PointAccount account)
    {
        userId.Text = account.Id;
        cumulative.Text = $"{Prefs.GetInt(PrefsKeys.CumulativeKey)} P";
        // Worked out from the number of videos rather than from rewards received: a TodayCount of
        // 3 shows three times PointsPerVideo.
        todayProgress.Text = $"{account.TodayCount * PointAccount.PointsPerVideo} P";
        todayLimit.Text = $"{account.TodayCount} / {account.TodayLimit}";
    }

    private static Label Figure() => new("", Theme.Number.Colored(Theme.Bar).Aligned(TextAlign.Right), 280, 60);
}
