namespace Purlwick.Platform.Host;

/// <summary>Decides which addresses may be handed to another program.</summary>
public static class Links
{
    /// <summary>The address in its escaped form; null unless it is http, https or mailto.</summary>
    public static string? ToSafeAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" or "mailto"
            ? address.AbsoluteUri
            : null;
}
