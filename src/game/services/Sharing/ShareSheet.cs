namespace Purlwick.Game.Services;

/// <summary>A desktop's share sheet: it copies the link, or is cancelled.</summary>
public sealed class ShareSheet : Dialog
{
    public ShareSheet(string subject, string link)
    {
        TextSource shown = link == "" ? LinkTexts.NoAddress : link;
        Add(new Popup(LanguageManager.string_ButtonShare, Dismiss, tone: Theme.Blue)
        {
            new Image("shell/app-icon", 220),
            new Label(subject, Theme.Heading, Popup.ContentWidth, 70),
            new Box(Theme.Inset, Popup.ContentWidth, 130) { new Label(shown, Theme.SmallPrint, 750, 110) },
        }.WithFooter(new Row(24)
        {
            new Button(Theme.Decline, LinkTexts.Cancel, Dismiss, 320, 130),
            // With no link there is nothing to share, and so nothing to reward.
            new Button(Theme.Confirm, LinkTexts.CopyLink, Copy, 420, 130) { IsActive = link != "" },
        }));

        void Copy()
        {
            Device.Clipboard = link;
            Close(true);
        }
    }
}
