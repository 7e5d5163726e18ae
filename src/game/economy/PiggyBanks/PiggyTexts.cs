/*
 * Holds the phrases for both pigs' windows, in the same order of languages as the bundle texts.
 */
namespace Purlwick.Game.Economy;

internal static class PiggyTexts
{
    /// <summary>
    /// PiggyVideoManager checks for missing coins first, so this is shown even when the day's
    /// breaks are used up as well.
    /// </summary>
    public static readonly LocalizeString NotEnough =
        new("VideoCoin is not enough", "비디오코인이 부족해요", "ビデオコインが足りません", "影片幣不足");

    public static readonly LocalizeString Tomorrow = new(
        "Available to watch again tomorrow", "내일 다시 시청할 수 있어요", "また明日見られます", "明天可以再看一次");
    public static readonly LocalizeString Won = new("You got", "획득!", "ゲット！", "獲得獎勵");
    public static readonly LocalizeString Today = new("Today", "오늘", "今日", "今天");

    /// <summary>
    /// The {0} takes the tier's InsertCoin, so the small pig's rule says 20. Keep it in all four
    /// languages.
    /// </summary>
    public static readonly LocalizeString CoinRule = new(
        "Each level you clear adds {0} coins. Break it from half full.",
        "레벨을 깰 때마다 코인 {0}개가 쌓여요. 절반부터 깰 수 있어요.",
        "クリアするたびに{0}コイン貯まります。半分から割れます。",
        "每過一關存入{0}金幣，存滿一半就能打破。");

    public static readonly LocalizeString VideoRule = new(
        "Each level you clear adds a video coin.",
        "레벨을 깰 때마다 비디오코인이 하나씩 쌓여요.",
        "クリアするたびにビデオコインが1枚貯まります。",
        "每過一關就存入一枚影片幣。");
}
