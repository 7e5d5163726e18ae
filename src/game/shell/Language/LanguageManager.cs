using System.Globalization;

namespace Purlwick.Game.Shell;

/// <summary>Chooses the language, which is never stored, and holds the texts that several features share.</summary>
public sealed partial class LanguageManager : Manager<LanguageManager>
{
    private static readonly Dictionary<CommandCase, LocalizeString> Captions = new()
    {
        [CommandCase.Confirm] = new("Confirm", "확인", "確認", "確認"),
        [CommandCase.Close] = new("Close", "닫기", "閉じる", "關閉"),
        [CommandCase.Previous] = new("Prev", "이전", "前へ", "上一個"),
        [CommandCase.Next] = new("Next", "다음", "次へ", "下一個"),
        [CommandCase.Start] = new("Start", "시작", "開始", "開始"),
        [CommandCase.Level] = new("Level", "레벨", "レベル", "等級"),
        [CommandCase.Minute_short] = new("M", "분", "分", "分"),
        [CommandCase.Minute] = new("Min", "분", "分", "分鐘"),
        [CommandCase.NoThanks] = new("No, Thanks", "다음 기회에", "結構です", "不用了，謝謝"),
    };

    private static readonly string[] TraditionalChineseTags = ["Hant", "TW", "HK", "MO"];

    /// <summary>Labels follow the language by themselves; this is for prices and whatever else must.</summary>
    public event Action? TextsRenewed;

    public static string string_Version => "Ver." + Device.AppVersion;

    public GameLanguage gameLanguage => LocalizeString.CurrentLanguage;

    /// <summary>Empty for a value that is no caption.</summary>
    public static LocalizeString GetCommandCase(CommandCase command) =>
        Captions.GetValueOrDefault(command) ?? LocalizeString.Same("");

    /// <summary>"Level 12".</summary>
    public static TextSource LevelCaption(int level) => TextSource.From(() => $"{string_Level}{level}");

    /// <summary>English for every language that the game does not speak, Simplified Chinese among them.</summary>
    public static GameLanguage LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["ko", ..] => GameLanguage.KOREAN,
        ["ja", ..] => GameLanguage.JAPANESE,
        ["zh", var tag, ..] when TraditionalChineseTags.Contains(tag) => GameLanguage.CHINESETRADITIONAL,
        _ => GameLanguage.ENGLISH,
    };

    public void StartAction() => SwitchLanguage(LanguageOf(Device.Culture));

    public void SwitchLanguage(GameLanguage language)
    {
        if (Enum.IsDefined(language))
            LocalizeString.CurrentLanguage = language;
        RenewUIText();
        GameManager.instance.RenewUIInfo();
    }

    public void RenewUIText() => TextsRenewed?.Invoke();

    // Known this early so that the loading screen does not begin in one language and end in another.
    protected override void Awake() => LocalizeString.CurrentLanguage = LanguageOf(Device.Culture);
}
