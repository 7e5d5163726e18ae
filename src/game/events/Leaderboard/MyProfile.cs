/*
 * Edits the stored profile name and passes a change on to both rankings. Open shows the window and
 * OnEnable resets it. The button and the field's submit both lead to the private SetName, which
 * checks and shortens the text before the public overload stores it. Close leaves without saving.
 */
using System.Text;

namespace Purlwick.Game.Events;

/// <summary>The window in which the player chooses the name that both rankings show.</summary>
public sealed class MyProfile : Widget
{
    /// <summary>
    /// Also marks a player without a chosen name: the top 100 then shows a temporary name made for
    /// the install.
    /// </summary>
    public const string DefaultName = "YOU";
    public const int LongestName = 15;

    private const string key_profilePictureCode = "profilePictureCode";

    private readonly TextInput input_Name =
        new TextInput(Theme.Heading, LanguageManager.string_InsertName).Named("Name");

    private readonly Label text_ValidCheck = new(
        LanguageManager.string_ValidationRule, Theme.Sentence.Sized(38).Colored(Theme.Red.Lip), Popup.ContentWidth, 56);

    public MyProfile()
    {
        this.Filling().Add(new Popup(RankingTexts.Profile, Close, tone: Theme.Blue)
        {
            new Showcase { Showcase.Standing(1, "stand_idle2", 270, 0) },
            new Column(Theme.SmallGap)
            {
                new Box(Theme.Inset, Popup.ContentWidth, 124) { input_Name.Filling(Theme.SmallGap) },
                new Widget(Popup.ContentWidth, 56) { text_ValidCheck },
            },
        }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), SetName)));
        input_Name.Submitted += _ => SetName();
    }

    public static string StoredName => Prefs.GetString(PrefsKeys.profileName, DefaultName);

    public static void Open()
    {
        SoundManager.instance.PlaySoundPop();
        PanelManager.i.SetCanvasProfileModify(true);
    }

    /// <summary>
    /// Stores the name as given, without the window's checks. It is saved before the refreshes
    /// because they read it back through StoredName.
    /// </summary>
    public static void SetName(string name)
    {
        Prefs.SetString(PrefsKeys.profileName, name);
        DatabaseManager.i.TryRenewMyLeaderBoard();
        LeagueSystemUIManager.i.RenewAllPlayerData();
    }

    public static void SetPictureCode(int code) => Prefs.SetInt(key_profilePictureCode, code);

    protected override void OnEnable()
    {
        text_ValidCheck.Hide();
        // Falls back to empty text rather than DefaultName, so a player without a name starts with
        // a blank field.
        input_Name.Text = Prefs.GetString(PrefsKeys.profileName, "");
        input_Name.Focus();
    }

    private static void Close()
    {
        SoundManager.instance.PlaySoundPop();
        PanelManager.i.SetCanvasProfileModify(false);
    }

    private void SetName()
    {
        // Works in runes, not chars, so a character made of a surrogate pair is checked whole and
        // never cut in half by the limit. Empty text, spaces and punctuation are refused: "Kim 7"
        // fails, while "Kim7" passes.
        Rune[] typed = [.. input_Name.Text.EnumerateRunes()];
        if (typed.Length == 0 || !typed.All(Rune.IsLetterOrDigit))
        {
            input_Name.Text = "";
            input_Name.Focus();
            text_ValidCheck.Show();
            return;
        }

        // Longer names are cut, not refused: of 18 letters the first 15 are kept.
        SetName(string.Concat(typed.Take(LongestName)));
        PanelManager.i.SetCanvasProfileModify(false);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }
}
