/*
 * Keeps the ranking screen's wording in one place, with each text in English, Korean, Japanese and
 * Chinese, in that order.
 */
namespace Purlwick.Game.Events;

internal static class RankingTexts
{
    public static readonly LocalizeString Global = new("Global", "전체 랭킹", "世界ランク", "全球排行");
    public static readonly LocalizeString League = new("League", "리그", "リーグ", "聯賽");
    public static readonly LocalizeString TopHundred = new("Top 100", "톱 100", "トップ100", "百強榜");
    /// <summary>
    /// The line break puts the number under the word, as RankRow's tight LevelStyle expects; Format
    /// fills {0}.
    /// </summary>
    public static readonly LocalizeString Level = new("Level\n{0}", "레벨\n{0}", "レベル\n{0}", "關卡\n{0}");
    public static readonly LocalizeString Top = new("top {0}", "상위 {0}", "上位 {0}", "前 {0}");
    public static readonly LocalizeString Profile = new("Profile", "프로필", "プロフィール", "個人檔案");

    public static readonly LocalizeString BestPlayers = new(
        "The players who have come the furthest", "가장 멀리 나아간 플레이어들", "いちばん先へ進んだ\nプレイヤーたち", "闖關最遠的玩家們");
}
