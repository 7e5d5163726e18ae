/*
 * Keeps the captions and messages for links, sharing and support as shared read-only values, each
 * given in English, Korean, Japanese and Traditional Chinese, in that order.
 */
namespace Purlwick.Game.Services;

/// <summary>The words of the links, sharing and support windows.</summary>
internal static class LinkTexts
{
    /// <summary>
    /// Addresses shows this both when an address does not open and when a part of a mail is blank,
    /// so the wording has to suit both.
    /// </summary>
    public static readonly LocalizeString NoAddress =
        new("This link is not available yet", "아직 준비되지 않은 링크예요", "このリンクはまだ利用できません", "此連結尚未開放");

    /// <summary>
    /// Serves as the caption of the home icon and as the title of LinksWindow.
    /// </summary>
    public static readonly LocalizeString Links = new("Links", "링크", "リンク", "連結");
    public static readonly LocalizeString Invite = new("Invite", "초대", "招待", "邀請");
    public static readonly LocalizeString FollowUs = new("Follow us", "팔로우하기", "フォローしてね", "追蹤我們");
    public static readonly LocalizeString MoreGames = new("More games", "다른 게임", "ほかのゲーム", "更多遊戲");
    public static readonly LocalizeString StorePage = new("Store page", "스토어", "ストア", "商店頁面");
    public static readonly LocalizeString Privacy = new("Privacy", "개인정보", "プライバシー", "隱私權");
    public static readonly LocalizeString Support = new("Support", "고객센터", "サポート", "客服");
    public static readonly LocalizeString Mail = new("Mail", "메일", "メール", "郵件");
    public static readonly LocalizeString CopyLink = new("Copy link", "링크 복사", "リンクをコピー", "複製連結");
    public static readonly LocalizeString Cancel = new("Cancel", "취소", "キャンセル", "取消");
    public static readonly LocalizeString ShareFailed = new("Share Failed", "공유하지 못했어요", "シェアできませんでした", "分享失敗");
}
