/*
 * Builds a dialog from the account's present state and closes with true when its footer button is
 * pressed. True means "switch the link", not "linked": ServiceScreens.ShowAccountPage works out
 * the new state, and nothing is changed here.
 */
namespace Purlwick.Game.Services;

/// <summary>The embedded point programme's own page. Its one button links the account, or unlinks it.</summary>
public sealed class PointAccountPage : Dialog
{
    public PointAccountPage(PointAccount account) => Add(new Popup(PointTexts.Partner, Dismiss, tone: Theme.Blue)
    {
        new Row(Theme.Gap)
        {
            new Image("shell/app-icon", 200),
            new Image(account.IsLinked ? "icons/check" : "icons/glyph-right:blue", 100),
            new Image("services/points/point", 220),
        },
        new Chip(account.IsLinked ? account.Id : PointTexts.NotLinked, height: 76),
        new Label(PointTexts.Rules, Theme.Sentence, Popup.ContentWidth, 170),
    }.WithFooter(account.IsLinked
        ? new Button(Theme.Decline, PointTexts.Unlink, () => Close(true))
        : new Button(Theme.Confirm, PointTexts.Link, () => Close(true))));
}
