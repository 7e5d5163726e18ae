/*
 * Holds the invitation and review texts, and builds the body of the support mail. MailBody fills
 * the placeholders of MailIntro, which is in the player's language, then adds the highest level
 * and the profile name under labels that are English in every language. It is a property, so each
 * mail is made from the values of that moment.
 */
namespace Purlwick.Game.Shell;

// Invitations, reviews and the support mail.
public sealed partial class LanguageManager
{
    public static readonly LocalizeString string_TitleInvite = new("INVITE", "초대", "招待", "邀請");
    public static readonly LocalizeString string_ButtonShare = new("SHARE", "공유", "シェア", "分享");

    public static readonly LocalizeString string_InfoForShareReward = new(
        "You have a daily invite reward!",
        "매일 초대 보상을 받을 수 있어요!",
        "毎日の招待報酬があります！",
        "你有每日邀請獎勵！");

    public static readonly LocalizeString string_InfoGuideShare =
        new("Invite a friend!", "친구를 초대하세요!", "友だちを招待しよう！", "邀請朋友吧！");

    public static readonly LocalizeString string_ReviewStar = new(
        "Show your love for Purlwicks!",
        "퍼윅에게 사랑을 보여주세요!",
        "パーウィックに愛を届けよう！",
        "向 Purlwick 表達你的愛吧！");

    public static readonly LocalizeString string_ReviewMessage =
        new("Your feedback will be sent", "소중한 의견이 전달됩니다", "ご意見が送信されます", "你的意見將會送出");

    public static readonly LocalizeString string_ReviewLink =
        new("Would you leave a rating?", "평점을 남겨주시겠어요?", "評価していただけますか？", "願意為我們評分嗎？");

    public static readonly LocalizeString string_ReviewPlaceHolder =
        new("Enter text...", "내용을 입력하세요...", "テキストを入力...", "請輸入文字...");

    public static readonly LocalizeString string_MailSubject = new(
        "[PurlwickRush] Report",
        "[PurlwickRush] 퍼윅러시 건의사항입니다",
        "[PurlwickRush]パーウィックラッシュに関する提案です。",
        "[PurlwickRush] 這是對 Purlwick Rush 的建議。");

    /// <summary>
    /// The non-breaking spaces keep a label, its colon and the start of its value together when a
    /// mail program wraps the line.
    /// </summary>
    private const string Colon = "\u00A0:\u00A0";
    /// <summary>
    /// The run of line breaks gives the player blank lines to write in, and the underscores part
    /// that space from the facts below.
    /// </summary>
    private const string RoomToWrite = "\n\n\n\n\n________\n\n";
    /// <summary>
    /// The Chinese text of MailIntro spells out all its labels, and the Japanese one those for the
    /// device, so a change to these constants doesn't reach them there.
    /// </summary>
    private const string VersionLabel = $"\n\nVersion{Colon}";
    /// <summary>
    /// In MailIntro, doubled braces such as {{3}} after this label come out of the interpolated
    /// string as {3}, which Format then fills. Each translation needs all of {0} to {3}, or that
    /// fact is missing from its mail.
    /// </summary>
    private const string IdLabel = $"\n\nIdentify{Colon}";

    /// <summary>Takes the device's model, its operating system, the version and the user id.</summary>
    private static readonly LocalizeString MailIntro = new(
        "Thanks for playing PurlwickRush. Please write the report here."
            + $"{RoomToWrite}Device\u00A0Model{Colon}{{0}}\n\nDevice\u00A0OS{Colon}{{1}}"
            + $"{VersionLabel}{{2}}{IdLabel}{{3}}",
        "퍼윅러시을 플레이해주셔서 감사합니다. 이\u00A0곳에\u00A0내용을\u00A0작성해주세요.\n"
            + "(주로 스테이지 정보, 버그가 발생한 시점에 대한 구체적인 묘사가 있으면 큰 도움이 됩니다.)"
            + $"{RoomToWrite}사용 기종{Colon}{{0}}\n\n기기\u00A0OS{Colon}{{1}}{VersionLabel}{{2}}{IdLabel}{{3}}",
        "パーウィックラッシュをプレイしていただきありがとうございます。ここに内容を書いてください。\n"
            + "(主にステージ情報、バグが発生した時期の具体的な描写があると大変助かります。)"
            + $"{RoomToWrite}使用機種 : {{0}}\n\nOS : {{1}}{VersionLabel}{{2}}{IdLabel}{{3}}",
        "感謝您玩 Purlwick Rush。 請在此寫下您的內容。\n(擁有階段資訊和錯誤發生時間的具體描述將非常有幫助。)"
            + $"{RoomToWrite}使用型號 : {{0}}\n\nOS : {{1}}\n\nVersion : {{2}}\n\nIdentify : {{3}}");

    /// <summary>
    /// Borrows the shared caption for Confirm, so that the review's button reads like the others
    /// that use it and needs no translation of its own.
    /// </summary>
    public static LocalizeString string_ReviewConfirm => GetCommandCase(CommandCase.Confirm);

    /// <summary>The support mail's text: room to write, then the facts about the device and the player.</summary>
    public static string MailBody =>
        MailIntro.Format(Device.Model, Device.OperatingSystem, string_Version, UserDataManager.i.UserId)
        + $"\n\nHighestLevel{Colon}{PlayerProgress.HighestLevel}"
        + $"\n\nProfileName{Colon}{Prefs.GetString(PrefsKeys.profileName, "YOU")}\n\n________";
}
