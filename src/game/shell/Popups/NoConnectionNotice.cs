/*
 * Builds a fixed popup whose text follows the language by itself, so nothing needs redrawing. Both
 * the popup's close and the Confirm button run the same Close.
 */
namespace Purlwick.Game.Shell;

/// <summary>Says that what the player asked for needs a connection.</summary>
public sealed class NoConnectionNotice : Widget
{
    public NoConnectionNotice() => this.Filling().Add(new Popup(NoticeTexts.NoConnection, Close, Mascot.Sad, Theme.Blue)
    {
        new Image("icons/language", 280)
        {
            new Box(Theme.Red.Plate(BoxStyle.Round), 120, 124)
            {
                new Image("icons/glyph-close:pink", 76).At(0, 6),
            }.On(Anchor.BottomRight, -36, 48),
        },
        new Label(LanguageManager.string_InternetConnection, Theme.Sentence.Sized(46), Popup.ContentWidth, 130),
    }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), Close)));

    /// <summary>
    /// Does not hide the widget itself but asks PanelManager to, as that is where this notice is
    /// switched on and off.
    /// </summary>
    private static void Close()
    {
        SoundManager.instance.PlaySoundPop();
        PanelManager.i.SetCanvasNoConnect(false);
    }
}
