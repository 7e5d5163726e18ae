namespace Purlwick.Platform.Services;

/// <summary>Fetches small documents from the web.</summary>
public interface IWebClient
{
    /// <summary>The body of a successful reply, or null. The answer comes in a later step, on the main thread.</summary>
    Task<byte[]?> Get(string url);
}
