/*
 * Builds the support mail from the configured address and the localized subject and body, then
 * opens it. When a part is blank, Addresses.MailTo has already warned the player and returns null,
 * so nothing is logged or opened.
 */
namespace Purlwick.Game.Services;

/// <summary>The support mail, prepared in the player's language.</summary>
public static class MailManager
{
    public static void OpenMail()
    {
        string recipientEmail = Settings.Get<LinkSettings>().SupportEmail;
        string subject = LanguageManager.string_MailSubject.ToString();
        if (Addresses.MailTo(recipientEmail, subject, LanguageManager.MailBody) is not { } mail)
            return;

        // Logged before the opening, so these events count attempts.
        EventLogManager.instance.DoLateAnalyticsLog("OpenMail", "mail", EventLogManager.instance.string_BusLevelInfo);
        Analytics.Log(
            "OpenMail",
            ("level", GameManager.instance.stageLevel),
            ("phase", GameManager.instance.stageLevelPhase),
            ("userId", UserDataManager.i.UserId),
            ("dateNow", DateManager.instance.GetNow()));
        Addresses.Open(mail);
    }
}
