/*
 * Holds the wording of the daily reward's window, each text in English, Korean, Japanese and
 * Chinese, in that order.
 */
namespace Purlwick.Game.Economy;

internal static class DailyRewardTexts
{
    public static readonly LocalizeString Title = new("Daily Reward", "출석 보상", "デイリーボーナス", "每日獎勵");
    /// <summary>
    /// Reward_Day fills in the index plus one, so index 0 reads "Day 1".
    /// </summary>
    public static readonly LocalizeString Day = new("Day {0}", "{0}일차", "{0}日目", "第{0}天");
    public static readonly LocalizeString Today = new("Today", "오늘", "今日", "今天");
    public static readonly LocalizeString BigPrize = new("Big prize!", "특별 선물!", "豪華プレゼント！", "超級大禮！");

    public static readonly LocalizeString Invitation = new(
        "Come back every day for a treat!", "매일 들러서 선물을 받아 가세요!", "毎日あそんでごほうびをもらおう！", "每天回來都有好禮喔！");
}
