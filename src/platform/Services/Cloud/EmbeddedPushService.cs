/*
 * Polls the database for messages for as long as the run lasts. Start registers and raises
 * TokenReceived, then Deliver raises MessageReceived for each key after the stored last one. New
 * messages need keys that sort later than that one, or they are passed over.
 */
using System.Text.Json.Nodes;
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>Delivers each child of "messages" in the cloud database once, in key order: { "from": "…" }.</summary>
public sealed class EmbeddedPushService(ICloudDatabase database) : IPushService
{
    private const string LastMessageKey = "push_lastMessage";
    private const float PollSeconds = 60;

    // Made anew at each launch, so that it is never stored.
    private readonly string token = Guid.NewGuid().ToString("N");

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void Start() => Listen().Forget();

    public async Task<string> GetToken()
    {
        await Remote.Reach(Service.Push);
        return token;
    }

    private async Task Listen()
    {
        if (!await Remote.Reach(Service.Push).Succeeds("Push registration failed"))
            return;

        TokenReceived?.Invoke(token);
        while (true)
        {
            if (Remote.IsUp(Service.Database))
                await Deliver().Succeeds("Push messages could not be read");
            await Delay.Seconds(PollSeconds);
        }
    }

    private async Task Deliver()
    {
        // Keys hold no control characters, so the last key plus a space is the very next key
        // possible: after "m1" the range starts at "m1 " and leaves out only "m1" and what sorts
        // before it.
        string afterLast = Prefs.GetString(LastMessageKey) + ' ';
        foreach ((string key, JsonNode? message) in await database.GetRange("messages", afterLast, "\uffff"))
        {
            // Stored first, so that a handler that throws does not get the same message again.
            Prefs.SetString(LastMessageKey, key);
            MessageReceived?.Invoke((message as JsonObject)?["from"]?.ToString() ?? "");
        }
    }
}
