namespace Purlwick.Game.Services;

/// <summary>The privacy page, the support form and the support mail, as a row of buttons.</summary>
public sealed class SupportLinks : Row
{
    public SupportLinks() : base(gap: 16) => Add(
        Link(LinkTexts.Privacy, "services/links/shield", () => OpenURL_module.i.OpenLink(OpenURL_module.PrivacyPolicy)),
        Link(LinkTexts.Support, "services/links/speech", () => OpenURL_module.i.OpenLink(OpenURL_module.SupportForm)),
        Link(LinkTexts.Mail, "icons/mail", MailManager.OpenMail));

    private static Button Link(LocalizeString caption, Sprite icon, Action open) => new(Theme.Cream, open, 256, 140)
    {
        new Column { new Image(icon, 66), new Label(caption, Theme.Cream.Text(32), 220, 42) },
    };
}
