/*
 * Holds the texts shared by the point window, its rows, its home icon and the account page. Each
 * entry gives English, Korean, Japanese and Traditional Chinese in that order, so a new entry must
 * keep it. The texts are static and built once.
 */
namespace Purlwick.Game.Services;

/// <summary>The words of the partner point screens.</summary>
internal static class PointTexts
{
    public static readonly LocalizeString Title = new("Points", "포인트", "ポイント", "點數");
    /// <summary>
    /// Serves both as the home icon's caption and as the account page's chip while no account is
    /// linked.
    /// </summary>
    public static readonly LocalizeString NotLinked = new("Not linked", "미연동", "未連携", "未連結");
    public static readonly LocalizeString Watch = new("Watch", "영상 보기", "動画を見る", "觀看影片");
    public static readonly LocalizeString Account = new("Account", "계정", "アカウント", "帳號");
    public static readonly LocalizeString Total = new("Total earned", "누적 포인트", "累計ポイント", "累計點數");
    public static readonly LocalizeString Today = new("Earned today", "오늘의 포인트", "今日のポイント", "今日點數");
    public static readonly LocalizeString Videos = new("Videos today", "오늘 본 영상", "今日の動画", "今日影片");
    public static readonly LocalizeString GamesPlatform = new("Game account", "게임 계정", "ゲームアカウント", "遊戲帳號");
    public static readonly LocalizeString Partner = new("Point account", "포인트 계정", "ポイント口座", "點數帳號");
    public static readonly LocalizeString SignIn = new("Sign in", "로그인", "ログイン", "登入");
    public static readonly LocalizeString Link = new("Link", "연동하기", "連携する", "連結");
    public static readonly LocalizeString Unlink = new("Unlink", "연동 해제", "連携を解除", "解除連結");
    public static readonly LocalizeString Loading = new("Loading...", "불러오는 중...", "読み込み中...", "載入中...");

    public static readonly LocalizeString Invitation =
        new("Watch videos and earn points!", "영상을 보고 포인트를 모으세요!", "動画を見てポイントを貯めよう！", "觀看影片，賺取點數！");

    /// <summary>
    /// Format puts PointsPerVideo in place of {0}, so the stated rate follows the constant that
    /// PartnerSigned multiplies by. A translation that drops {0} would lose the figure.
    /// </summary>
    public static readonly LocalizeString Rules = new LocalizeString(
        "With a linked account, each video watched to the end earns {0} P, up to the daily limit.",
        "계정을 연동하고 영상을 끝까지 보면 하루 한도까지 {0} P씩 적립돼요.",
        "アカウントを連携して動画を最後まで見ると、1日の上限まで{0} Pずつ貯まります。",
        "連結帳號後，每看完一部影片可獲得 {0} P，直到每日上限。").Format(PointAccount.PointsPerVideo);
}
