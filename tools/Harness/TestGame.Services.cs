using System.Text.Json.Nodes;

namespace Purlwick.Tools.Harness;

// Ads, the cloud database and what the game has reported.
public sealed partial class TestGame
{
    /// <summary>The analytics file, each event as "name first=1 second=text".</summary>
    public string[] AnalyticsEvents => Journal("analytics");

    public string[] Journal(string name) => [.. new Journal(Engine.Data, name).Read()];

    /// <summary>Sits a full-screen ad out, and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(Shows<FullScreenAd>, timeout: 5);
        WaitUntil(() => CanTap("Continue"));
        Tap("CloseAd");
    }

    /// <summary>Steps the game until a service has answered.</summary>
    public T Await<T>(Task<T> request)
    {
        Await((Task)request);
        return request.Result;
    }

    public void Await(Task request)
    {
        WaitUntil(() => request.IsCompleted);
        request.GetAwaiter().GetResult();
    }

    public void SetInCloud(string path, string json) =>
        Await(Engine.Get<ICloudDatabase>().Set(path, JsonNode.Parse(json)));

    /// <summary>From now on these services fail, and the others work.</summary>
    public void Fail(params Service[] services) =>
        Engine.Data.Settings.Set(Settings.Get<ServiceSettings>() with { Failing = services });
}
