/*
 * Holds the texts around a level, some whole and some as pieces to be joined to a number. The
 * pieces carry their own space at the end where they join. string_FromLevel takes its number
 * through {0} instead, because the place differs by language: "Lv. 10" but "第10關".
 */
namespace Purlwick.Game.Shell;

// What is said around a level.
public sealed partial class LanguageManager
{
    /// <summary>
    /// The space at the end parts it from a number put after it, so it must not be trimmed.
    /// </summary>
    public static readonly LocalizeString string_Level = new("Level ", "레벨 ", "レベル ", "關 ");
    public static readonly LocalizeString string_Bus = new("BUS ", "버스 ", "バス ", "公車 ");
    /// <summary>What is shut until a level: "Lv. 10".</summary>
    public static readonly LocalizeString string_FromLevel = new("Lv. {0}", "레벨 {0}", "Lv. {0}", "第{0}關");

    /// <summary>
    /// Starts with a space so that it can follow a level's caption, as in "Level 12 Clear!".
    /// string_ClearFloating is the whole phrase, to stand alone.
    /// </summary>
    public static readonly LocalizeString string_Clear = new(" Clear!", " 클리어!", " クリア！", " 清除!");

    public static readonly LocalizeString string_ClearFloating =
        new("Level Clear!", "레벨 클리어!", "レベルクリア！", "階段成功!");

    public static readonly LocalizeString string_HardLevel = new("HardLevel", "어려운 레벨", "ハードモード", "困難級");
    /// <summary>
    /// Reads "PAUSE" in spite of its name; the word for settings is in text_SettingOnMain. Only the
    /// Chinese text is the same in both.
    /// </summary>
    public static readonly LocalizeString text_Setting = new("PAUSE", "일시정지", "一時停止", "設 置");
    public static readonly LocalizeString text_SettingOnMain = new("Setting", "설 정", "設 定", "設 置");
    public static readonly LocalizeString text_GameOver = new("GameOver", "실 패", "ゲーム終了", "失 敗");

    public static readonly LocalizeString text_Outofspace =
        new("Out of space", "꽉 찼지롱~", "全席満席。", "座位已滿~");

    public static readonly LocalizeString text_TryAgain = new("Try Again", "다시하기", "再試行", "再來一次");
    public static readonly LocalizeString text_ExitGame = new("Exit Game", "게임 나가기", "やめる", "推出遊戲");

    public static readonly LocalizeString text_Congratulations = new(
        "Congratulations!\nLast level cleared!\nNext update coming soon!\n(Your highest level is saved)",
        "축하합니다!\n마지막 레벨을 클리어했습니다!\n다음 업데이트를 기대해주세요!\n(최고레벨은 기록되어있습니다)",
        "おめでとうございます！\n最後のレベルをクリアしました！\n次のアップデートをお楽しみに！\n(最高レベルは記録されています)",
        "恭喜您！\n您已通關最後一關！\n請期待下次更新！\n（記錄的是最高關卡）");

    public static readonly LocalizeString string_tutorialHeartInfinite = new(
        "Oops! You're out of hearts!\nYour hearts filled just once.",
        "이런! 하트를 모두 사용하셨습니다!\n이번 한번만 모두 채워드리겠습니다.",
        "しまった！ハートを全部使いました！\n今回だけまた埋めてあげます。",
        "哎呀！ 你已經用盡了你所有的心。\n你的心只充滿一次。");
}
