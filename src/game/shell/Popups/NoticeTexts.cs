/*
 * Keeps the wording used by HeartsNotice and NoConnectionNotice in one place, each text in the
 * order English, Korean, Japanese, Traditional Chinese.
 */
namespace Purlwick.Game.Shell;

/// <summary>The words of the notices about hearts and the connection.</summary>
internal static class NoticeTexts
{
    public static readonly LocalizeString Hearts = new("Hearts", "하트", "ハート", "紅心");
    /// <summary>
    /// Replaces Hearts as the title while Timer reports that none are left.
    /// </summary>
    public static readonly LocalizeString OutOfHearts = new("Out of Hearts", "하트가 없어요", "ハートがありません", "紅心用完了");
    /// <summary>
    /// Left open at the end, because the countdown stands right after it.
    /// </summary>
    public static readonly LocalizeString NextHeart = new("Next heart in", "다음 하트까지", "次のハートまで", "下一顆紅心");
    public static readonly LocalizeString Unlimited = new("Unlimited hearts", "하트 무제한", "ハート無制限", "無限紅心");
    public static readonly LocalizeString HeartsFull = new("Hearts are full!", "하트가 가득해요!", "ハートは満タン！", "紅心已滿！");
    /// <summary>
    /// Labels the button that takes the place of the offers when no refill is possible.
    /// </summary>
    public static readonly LocalizeString Max = new("MAX", "최대", "MAX", "已滿");
    public static readonly LocalizeString FreeHearts = new("Free Hearts", "무료 하트", "無料ハート", "免費紅心");
    public static readonly LocalizeString NoConnection = new("No Connection", "연결 끊김", "接続できません", "沒有網路");
}
