/*
 * Holds the bus feature's wording, each entry in English, Korean, Japanese and Traditional
 * Chinese, in that order. CanvasCalendar splits Weekdays at its spaces and indexes the parts from
 * 0 to 6, so every language needs seven parts with single spaces between them.
 */
namespace Purlwick.Game.Events;

internal static class CalendarTexts
{
    public static readonly LocalizeString Title = new("Daily Bus", "오늘의 버스", "きょうのバス", "每日公車");
    public static readonly LocalizeString Play = new("Play", "시작", "あそぶ", "開始");
    public static readonly LocalizeString Milestone = new("{0} days!", "{0}일 달성!", "{0}日達成！", "達成{0}天！");

    /// <summary>From Monday, one letter or two each.</summary>
    public static readonly LocalizeString Weekdays =
        new("Mo Tu We Th Fr Sa Su", "월 화 수 목 금 토 일", "月 火 水 木 金 土 日", "一 二 三 四 五 六 日");

    public static readonly LocalizeString AllCleared = new(
        "All done! A new bus comes tomorrow.", "모두 완료! 내일 새 버스가 와요.", "ぜんぶクリア！あした次のバスが来ます。", "全部完成！明天會有新的公車。");

    public static readonly LocalizeString Highlight = new(
        "The bus is here!\nA new ride every day.", "버스가 왔어요!\n매일 새로운 퍼즐!", "バスが来たよ！\n毎日あたらしいパズル！", "公車來了！\n每天都有新謎題。");
}
