/*
 * Supplies shared notice texts as static LocalizeStrings, so a label given one of them follows a
 * change of language without being set again. The four texts are told apart by position alone:
 * English, Korean, Japanese, Traditional Chinese. The public fields can be shown as they stand,
 * while the level notice is asked for through string_WarnLevel, which puts the number in.
 */
namespace Purlwick.Game.Shell;

// What the player is told when something cannot be done.
public sealed partial class LanguageManager
{
    /// <summary>
    /// The line break belongs to the translation: English and Japanese run over two lines, Korean
    /// and Chinese over one.
    /// </summary>
    public static readonly LocalizeString string_ConnectionWarning = new(
        "Please check your internet connection\nto recharge hearts",
        "하트 충전을 위해 인터넷 연결을 확인해주세요",
        "ハートの充電のために\nインターネット接続を確認してください。",
        "請檢查您的網路連接以充值紅心");

    public static readonly LocalizeString string_InternetConnection = new(
        "Please check your internet connection",
        "인터넷 연결을 확인해주세요",
        "インターネットの接続を確認してください。",
        "請檢查您的網路連線");

    // These two are shown in English in some languages, as they always have been.
    public static readonly LocalizeString string_WaitingAds =
        new("Waiting Ads", "광고를 받아오고 있어요", "Waiting Ads", "Waiting Ads");

    public static readonly LocalizeString string_SystemPreparing = new(
        "The system is still preparing",
        "시스템이 아직 준비중입니다",
        "システムはまだ準備中です。",
        "系統尚在準備中。");

    public static readonly LocalizeString string_WarnLocalData = new(
        "Warning! Game deletion resets purchases and progress!",
        "주의! 게임 삭제시 구매내역과 진행도가 초기화돼요!",
        "注意！ゲーム削除で全てリセット！",
        "請注意，刪除遊戲不能恢復遊戲進行度。");

    public static readonly LocalizeString string_WarnWaitingTime = new(
        "Loading could take over 20 seconds",
        "게임 로딩은 20초를 넘길 수 있어요",
        "読み込みに20秒以上",
        "Loading could take over 20 seconds");

    public static readonly LocalizeString message_MetaCatFeedNotEnoughWarning =
        new("Please raise the cat more", "고양이를 더 키워주세요!", "猫をもっと育ててください。", "請多養這隻貓。");

    public static readonly LocalizeString string_RaiseOneCat = new(
        "Raise one cat completely",
        "고양이 한 마리를 끝까지 키워주세요",
        "猫を1匹、最後まで育ててください",
        "請先把一隻貓養大");

    public static readonly LocalizeString string_ComingSoon =
        new("COMING SOON~", "곧 만나요~", "近日公開~", "敬請期待~");

    /// <summary>
    /// Each text must keep its {0}: string.Format silently drops the number where it is missing,
    /// and throws on a {1}, as only one argument is passed.
    /// </summary>
    private static readonly LocalizeString LevelGate = new(
        "You can use it after level {0}",
        "You can use it after level {0}",
        "レベル {0}になってから使用できます。",
        "等級 {0}後才能使用。");

    /// <summary>
    /// Fills all four texts at once, so the result still follows the language. For 20 the English
    /// becomes "You can use it after level 20".
    /// </summary>
    public static LocalizeString string_WarnLevel(int level) => LevelGate.Format(level);
}
