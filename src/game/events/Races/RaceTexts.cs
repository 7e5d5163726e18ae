/*
 * Holds the wording of the races in English, Korean, Japanese and Traditional Chinese, in that
 * order of arguments. OrdinalSuffix builds its text per rank: it looks at the tens digit first, so
 * 12 and 112 give "th", and then at the last digit, so 22 gives "nd". The other three languages
 * use one suffix for every rank.
 */
namespace Purlwick.Game.Events;

internal static class RaceTexts
{
    public static readonly LocalizeString You = new("YOU", "나", "あなた", "你");
    public static readonly LocalizeString Finish = new("FINISH", "결승", "ゴール", "終點");
    public static readonly LocalizeString Prize = new("Prize", "우승 상품", "優勝賞品", "冠軍獎品");
    public static readonly LocalizeString Tower = new("Cat Tower Dash", "캣타워 대시", "キャットタワーダッシュ", "貓跳台衝刺");
    public static readonly LocalizeString TryAgain = new("Try Again", "다시 도전", "もう一度", "再試一次");

    /// <summary>
    /// Names the top three as winners, so the wording has to change if the number of prize places
    /// does.
    /// </summary>
    public static readonly LocalizeString TowerGuide = new(
        "Clear a level to climb a floor.\nThe top three cats win a gift!",
        "레벨을 깰 때마다 한 층씩 올라가요.\n3등 안에 들면 선물을 받아요!",
        "クリアするたびに1階のぼれるよ。\n3位までに入ってプレゼントをもらおう！",
        "每過一關就能爬上一層。\n前三名可以獲得禮物！");

    public static readonly LocalizeString TapAGift =
        new("Tap a gift to peek inside", "선물을 눌러 살짝 엿보세요", "プレゼントをタップして中を見よう", "點一下禮物偷看內容");

    public static readonly LocalizeString OnThePodium =
        new("You made the podium!", "시상대에 올랐어요!", "表彰台にのぼったよ！", "你登上頒獎台了！");

    /// <summary>
    /// The counterpart of OnThePodium, for a finish outside the places that TowerGuide promises a
    /// gift.
    /// </summary>
    public static readonly LocalizeString OffThePodium =
        new("No podium this time...", "이번엔 아쉽게 놓쳤어요...", "今回は表彰台ならず…", "這次沒能站上頒獎台…");

    /// <summary>What follows a rank: the "nd" of "22nd".</summary>
    public static LocalizeString OrdinalSuffix(int rank) => new(
        (rank / 10 % 10, rank % 10) switch
        {
            (1, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        },
        "위", "位", "名");
}
