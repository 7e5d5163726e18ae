/*
 * Builds the settings window once, in its constructor, and then shows or hides it. UIManager opens
 * it and passes on rows from features, while Close hides it and clears the panel flag that opening
 * set. The language tabs work by index, which is cast straight to and from GameLanguage.
 */
namespace Purlwick.Game.Shell;

/// <summary>The home screen's settings: sound, language, the rows that features add, and the version.</summary>
public sealed class SettingsPopup : Widget
{
    private static readonly LocalizeString Language = new("Language", "언어", "言語", "語言");

    // Each in its own tongue, so that a player lost in another finds the way back.
    private static readonly TextSource[] LanguageNames = ["English", "한국어", "日本語", "繁體中文"];

    private readonly Tabs languages;
    /// <summary>
    /// Hidden while empty; the first AddRow shows it.
    /// </summary>
    private readonly Column rows = new Column(Theme.Gap).Hidden();

    public SettingsPopup() => this.Filling().Add(new Popup(LanguageManager.text_SettingOnMain, Close, tone: Theme.Blue)
    {
        new SoundSwitches(),
        new Column(Theme.SmallGap)
        {
            new Row(12) { new Image("icons/language", 68), new Label(Language, Theme.Number) { MaxWidth = 500 } },
            new Tabs(LanguageNames, SwitchLanguage, Popup.ContentWidth).As(out languages),
        },
        rows,
        new Row(Theme.Gap)
        {
            new Label(LanguageManager.string_Version, Theme.SmallPrint),
            new BuildNumberText(Theme.SmallPrint),
        }.Named("Version").OnTap(() => GameManager.instance.TryToOpenButtonRoot()),
    });

    public void AddRow(Widget row)
    {
        rows.Add(row);
        rows.Show();
    }

    /// <summary>
    /// Reads the language again on each waking, so the selected tab follows a change made while the
    /// window was closed.
    /// </summary>
    protected override void OnEnable() => languages.Selected = (int)LanguageManager.instance.gameLanguage;

    /// <summary>
    /// The index is a position in LanguageNames, so those names must stay in the order of the
    /// GameLanguage values.
    /// </summary>
    private static void SwitchLanguage(int index)
    {
        SoundManager.instance.PlaySoundPop();
        LanguageManager.instance.SwitchLanguage((GameLanguage)index);
    }

    private void Close()
    {
        Hide();
        GameManager.instance.SetIsPanelOn(false);
    }
}
