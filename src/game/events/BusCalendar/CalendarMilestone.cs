/*
 * Sets the month's four reward milestones and turns a count of completed days into a share of the
 * gauge, so that marks and fill follow one scale.
 */
namespace Purlwick.Game.Events;

/// <summary>A reward for a number of completed days.</summary>
/// <param name="Place">Where its mark stands along the gauge.</param>
public sealed record CalendarMilestone(int Days, float Place, params Reward[] Rewards)
{
    private const float BaseFillIncrement = 0.021f;
    private const float WeeklyFillBonus = 0.11f;
    private const float FillFactorBeforeThreeWeeks = 0.77f;
    private const float FillFactorAfterThreeWeeks = 0.23f;

    public static CalendarMilestone[] Of(int daysInMonth) =>
    [
        new(7, FillAt(7, daysInMonth), Reward.Coins(20)),
        new(14, FillAt(14, daysInMonth), Reward.Coins(30), Reward.UnlimitedMinutes(15)),
        new(21, FillAt(21, daysInMonth), Reward.Coins(45), Reward.Shuffle(), Reward.UnlimitedMinutes(30)),
        new(daysInMonth, 1, Reward.Coins(55), Reward.Undo(), Reward.Spare(), Reward.UnlimitedMinutes(120)),
    ];

    /// <summary>
    /// Up to 21, each day adds 0.021 and each full week 0.11 more: 7 days give 0.147 + 0.11 =
    /// 0.257. Later days share the last 0.23 evenly: 22 of 30 give 0.77 + 0.23 / 9, about 0.796.
    /// </summary>
    public static float FillAt(int completedDays, int daysInMonth) => completedDays <= 21
        ? completedDays * BaseFillIncrement + completedDays / 7 * WeeklyFillBonus
        : FillFactorAfterThreeWeeks / (daysInMonth - 21) * (completedDays - 21) + FillFactorBeforeThreeWeeks;
}
