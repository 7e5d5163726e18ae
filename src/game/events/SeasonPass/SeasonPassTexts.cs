/*
 * Holds the season pass wording in four languages, each entry giving its text in the fixed order
 * English, Korean, Japanese, Traditional Chinese. The last four entries are the bonus bank's
 * status lines, of which SeasonpassExtraRewardPanel shows one at a time.
 */
namespace Purlwick.Game.Events;

internal static class SeasonPassTexts
{
    public static readonly LocalizeString Free = new("Free", "무료", "無料", "免費");
    public static readonly LocalizeString Premium = new("Premium", "프리미엄", "プレミアム", "高級");
    public static readonly LocalizeString BonusBank = new("Bonus Bank", "보너스 금고", "ボーナス金庫", "獎勵金庫");

    public static readonly LocalizeString Saved = new(
        "Last season's extra keys saved up this much!",
        "지난 시즌에 더 모은 열쇠로 이만큼 쌓였어요!",
        "前シーズンの追加のカギでこんなに貯まりました！",
        "上個賽季多收集的鑰匙存下了這些！");

    public static readonly LocalizeString activateText = new(
        "Get the pass to watch your bonus grow.", "패스를 구매하고 보너스를 확인하세요.", "パスを買うとボーナスが見られます。", "購買通行證即可查看獎勵。");

    public static readonly LocalizeString beforeCompleteText = new(
        "Reach the last step to start saving.", "마지막 단계에 닿으면 쌓이기 시작해요.", "最後のステップから貯まり始めます。", "達到最後一階後開始累積。");

    /// <summary>
    /// The rate is written out in each language rather than filled in, so a change to it means
    /// editing all four strings.
    /// </summary>
    public static readonly LocalizeString afterCompleteText = new(
        "Every 10 keys add 15 coins, paid next month.",
        "열쇠 10개마다 코인 15개! 다음 달에 받아요.",
        "カギ10個ごとに15コイン。来月もらえます。",
        "每10把鑰匙存入15金幣，下個月領取。");

    public static readonly LocalizeString fullText = new(
        "The bank is full! It opens next month.", "금고가 가득 찼어요! 다음 달에 열려요.", "金庫は満タン！来月オープンします。", "金庫已滿！下個月開啟。");
}
