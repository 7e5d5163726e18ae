namespace Purlwick.Platform.Services;

/// <summary>Fetches small documents from the web.</summary>
public interface IWebClient
{
    /// <summary>The body of a successful reply; anything else is a <see cref="ServiceException"/>.</summary>
    Task<byte[]> Get(string url);
}
