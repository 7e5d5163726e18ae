/*
 * Announces the gift in a popup and changes no heart count or timer itself. The popup's own close
 * and the confirm button both run Close, so either way out leaves the same state.
 */
namespace Purlwick.Game.Shell;

/// <summary>A quarter of an hour on the house, for a player who is out of hearts for the first time.</summary>
public sealed class UnlimitedHeartsGift : Widget
{
    private const int Minutes = 15;

    public UnlimitedHeartsGift() => this.Filling().Add(new Popup(NoticeTexts.FreeHearts, Close, Mascot.Happy)
    {
        new Widget(Popup.ContentWidth, 380)
        {
            new Sunburst(620, Theme.Gold.WithAlpha(0.6f)),
            new Image("icons/heart-unlimited", 360).At(0, 20),
            new Sparkles(520, 340),
            new Chip(Duration, icon: "icons/clock", height: 80).At(Anchor.Bottom),
        },
        new Label(LanguageManager.string_tutorialHeartInfinite, Theme.Sentence.Sized(46), Popup.ContentWidth, 130),
    }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), Close)));

    /// <summary>
    /// Minutes feeds only this text, so changing it alters what the chip says, not how long the
    /// gift lasts.
    /// </summary>
    private static LocalizeString Duration =>
        LocalizeString.Same("{0} {1}").Format(Minutes, LanguageManager.GetCommandCase(CommandCase.Minute));

    private void Close()
    {
        Hide();
        // Hiding the window does not by itself clear the game's panel flag.
        GameManager.instance.SetIsPanelOn(false);
    }
}
