/*
 * Holds product names and purchase messages as static LocalizeString values, in the order English,
 * Korean, Japanese, Traditional Chinese. Catalogue puts the names on its items, PurchaseManager
 * shows the messages as warnings, and StoreSheet takes its title, button and notice from here.
 */
namespace Purlwick.Game.Economy;

internal static class StoreTexts
{
    /// <summary>
    /// Names every coin pack and promotion, and titles the mini coin shop, so packs differ by their
    /// amounts and not by name.
    /// </summary>
    public static readonly LocalizeString Coins = new("Coins", "코인", "コイン", "金幣");
    public static readonly LocalizeString Tuna = new("Tuna Cans", "참치캔", "ツナ缶", "鮪魚罐頭");
    public static readonly LocalizeString NoAds = new("No Ads", "광고 제거", "広告なし", "移除廣告");
    public static readonly LocalizeString NoAdsBundle = new("No Ads Bundle", "광고 제거 꾸러미", "広告なしセット", "移除廣告禮包");
    public static readonly LocalizeString SeasonPass = new("Season Pass", "시즌 패스", "シーズンパス", "賽季通行證");
    public static readonly LocalizeString HardPackage = new("Hard Level Pack", "하드 레벨 패키지", "ハードレベルパック", "困難關卡禮包");
    public static readonly LocalizeString RescuePackage = new("Rescue Pack", "구조 패키지", "お助けパック", "救援禮包");
    /// <summary>
    /// The full-price and the discounted bundle share this name.
    /// </summary>
    public static readonly LocalizeString KittenBundle = new("Kitten Bundle", "아기 고양이 꾸러미", "こねこセット", "小貓禮包");
    public static readonly LocalizeString KingCatBundle = new("King Cat Bundle", "왕 고양이 꾸러미", "王様ねこセット", "貓王禮包");
    public static readonly LocalizeString BossCatBundle = new("Boss Cat Bundle", "대장 고양이 꾸러미", "ボスねこセット", "貓老大禮包");
    public static readonly LocalizeString WeekendPackage = new("Weekend Pack", "주말 패키지", "週末パック", "週末禮包");
    /// <summary>
    /// All six steps carry this name without a number, so it can't tell them apart.
    /// </summary>
    public static readonly LocalizeString EndlessStep = new("Endless Gift", "끝없는 선물", "エンドレスギフト", "無盡好禮");

    /// <summary>
    /// Shown when a purchase is asked for while another is being processed, and when a
    /// once-per-delivery product is still under way.
    /// </summary>
    public static readonly LocalizeString Repeating =
        new("Purchase Repeating\n", "구매 중복 실행\n", "購入を処理しています\n", "購買處理中\n");

    /// <summary>
    /// Shown for every failure reason, including a store that hasn't started; the reason itself
    /// goes to the log.
    /// </summary>
    public static readonly LocalizeString Failed = new("Purchase Failed", "구매 실패", "購入できませんでした", "購買失敗");
    public static readonly LocalizeString Busy = new("Purchase in progress", "구매 진행 중입니다.", "購入を処理しています", "購買處理中");

    /// <summary>
    /// Shown whenever the store answers, even if it returns nothing owned. NotRestored is for a
    /// null answer, which is also what a store that hasn't started gives.
    /// </summary>
    public static readonly LocalizeString Restored =
        new("RESTORE COMPLETED", "구매 복원 완료", "購入を復元しました", "已恢復購買項目");

    public static readonly LocalizeString NotRestored =
        new("RESTORE FAILED", "구매를 복원하지 못했어요", "購入を復元できませんでした", "無法恢復購買項目");

    public static readonly LocalizeString SheetTitle = new("Practice Store", "체험 상점", "おためしストア", "體驗商店");
    public static readonly LocalizeString Buy = new("Buy", "구매", "購入", "購買");

    public static readonly LocalizeString NoCharge = new(
        "No money is charged.\nThis purchase is free.",
        "요금이 청구되지 않아요.\n이 구매는 무료예요.",
        "料金はかかりません。\nこの購入は無料です。",
        "不會收取任何費用。\n這筆購買是免費的。");
}
