/*
 * Holds the league's wording in English, Korean, Japanese and Traditional Chinese, in that order
 * of arguments. The result window, start popup and zone lines pick from these shared, read-only
 * entries. A new entry must keep the same order, or a language would show another's text.
 */
namespace Purlwick.Game.Events;

internal static class LeagueTexts
{
    public static readonly LocalizeString WeeklyLeague = new("Weekly League", "주간 리그", "ウィークリーリーグ", "每週聯賽");
    public static readonly LocalizeString Go = new("Let's go!", "보러 가기", "見に行く", "去看看");
    /// <summary>
    /// ZoneLine draws both zone names in a label with a MaxWidth of 380, so longer wording has to
    /// fit that.
    /// </summary>
    public static readonly LocalizeString PromotionZone = new("Promotion zone", "승급 구간", "昇格ゾーン", "晉級區");
    public static readonly LocalizeString DemotionZone = new("Demotion zone", "강등 구간", "降格ゾーン", "降級區");
    public static readonly LocalizeString Promoted = new("Promoted!", "승급!", "昇格！", "晉級了！");
    public static readonly LocalizeString Survived = new("Holding On!", "리그 잔류!", "リーグ残留！", "保級成功！");
    public static readonly LocalizeString Demoted = new("Demoted", "강등", "降格", "降級了");
    /// <summary>
    /// The rank replaces {0}, so rank 3 reads "Final rank: 3". Each translation needs the
    /// placeholder, or its number would vanish.
    /// </summary>
    public static readonly LocalizeString FinalRank = new("Final rank: {0}", "최종 {0}위", "最終順位 {0}位", "最終排名 第{0}名");
    public static readonly LocalizeString Claim = new("Claim", "받기", "受け取る", "領取");

    /// <summary>
    /// The line breaks are set by hand per language, and the Korean text takes three lines, all
    /// within a label 160 high.
    /// </summary>
    public static readonly LocalizeString Invitation = new(
        "Every level you clear earns a point.\nFinish the week near the top to move up and win coins!",
        "레벨을 깰 때마다 1점을 얻어요.\n상위권으로 한 주를 마치고\n승급과 코인을 차지하세요!",
        "レベルクリアごとに1ポイント。\n上位で1週間を終えて、\n昇格とコインをねらおう！",
        "每過一關就能獲得1分。\n在一週結束時名列前茅，\n即可晉級並贏得金幣！");

    public static readonly LocalizeString WellDone = new(
        "What a week! Welcome to your new league.", "멋진 한 주였어요! 새 리그에 오신 걸 환영해요.", "おみごと！新しいリーグへようこそ。", "精彩的一週！歡迎來到新的聯賽。");

    /// <summary>
    /// Goes with Survived, the pair used for a result that is neither promotion nor demotion.
    /// </summary>
    public static readonly LocalizeString KeepGoing = new(
        "You kept your place. Keep it up!", "자리를 지켰어요. 계속 힘내요!", "リーグを守りました。この調子！", "守住了位置，繼續加油！");

    public static readonly LocalizeString TryAgain = new(
        "A new week, a new chance to climb!", "새로운 한 주, 다시 올라가 봐요!", "今週はきっと巻き返せるよ！", "新的一週，再次往上爬吧！");
}
