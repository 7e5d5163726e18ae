namespace Purlwick.Platform.Services;

/// <summary>Messages sent to this install.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender.</summary>
    event Action<string>? MessageReceived;

    void Start();

    Task<string> GetToken();
}
