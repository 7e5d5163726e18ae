/*
 * Holds the shop's labels as static LocalizeString values, whose arguments run English, Korean,
 * Japanese, Traditional Chinese; a new entry must keep that order, since nothing but position
 * tells the languages apart.
 */
namespace Purlwick.Game.Economy;

internal static class ShopTexts
{
    public static readonly LocalizeString Bundles = new("Bundles", "꾸러미", "お得なセット", "超值禮包");
    public static readonly LocalizeString Popular = new("Popular", "인기", "人気", "熱門");
    public static readonly LocalizeString BestValue = new("Best value", "최고 혜택", "いちばんお得", "最划算");
    public static readonly LocalizeString Restore = new("Restore purchases", "구매 복원", "購入を復元", "恢復購買");
    public static readonly LocalizeString DailyCoins = new("Daily free coins", "오늘의 무료 코인", "無料コイン", "每日免費金幣");
    public static readonly LocalizeString Tomorrow = new("Tomorrow", "내일 또!", "また明日", "明天再來");
    public static readonly LocalizeString MoreCoins = new("Need more coins?", "코인이 부족한가요?", "コインが足りない？", "需要更多金幣嗎？");
    /// <summary>
    /// Both of ProductBanner's rows use this on a button sized 220 by 104, so a translation has to
    /// stay short.
    /// </summary>
    public static readonly LocalizeString See = new("See", "보기", "見る", "查看");
    public static readonly LocalizeString Promotion = new("Your Promotion", "프로모션 선물", "プロモーション特典", "活動獎勵");
    public static readonly LocalizeString Total = new("Total", "합계", "合計", "合計");
    public static readonly LocalizeString Claim = new("Claim", "받기", "受け取る", "領取");
}
