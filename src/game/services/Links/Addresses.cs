namespace Purlwick.Game.Services;

/// <summary>Builds addresses and opens them, telling the player when there is nothing to open.</summary>
public static class Addresses
{
    public static string StorePage => Settings.Get<LinkSettings>().StorePage is { Length: > 0 } page
        ? $"{page}{(page.Contains('?') ? '&' : '?')}id={Device.AppIdentifier}&hl=ko&gl=US"
        : "";

    /// <summary>Whether the address opened; when not, the player is told.</summary>
    public static bool Open(string address)
    {
        if (Device.OpenLink(address))
            return true;

        GameManager.instance.DoTextWarning(LinkTexts.NoAddress);
        return false;
    }

    /// <summary>Null, after saying so, when a part is blank.</summary>
    public static string? MailTo(string recipient, string subject, string body)
    {
        if (new[] { recipient, subject, body }.Any(string.IsNullOrWhiteSpace))
        {
            Log.Error("Mail, subject, or body is empty. Cannot open the mail client.");
            GameManager.instance.DoTextWarning(LinkTexts.NoAddress);
            return null;
        }

        string lines = body.ReplaceLineEndings("\r\n");
        return $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(lines)}";
    }
}
