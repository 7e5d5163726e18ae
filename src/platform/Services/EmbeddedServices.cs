/*
 * Registers an embedded implementation of each outside service with the engine, by interface. The
 * database is built first, because remote config and push read from that same instance and so see
 * what the game writes to it. One HouseAdServer likewise answers for four ad interfaces and is
 * passed on to the point videos.
 */
using System.Text.Json.Nodes;

namespace Purlwick.Platform.Services;

/// <summary>The outside services as they ship: each does its job with no account and no network.</summary>
public static class EmbeddedServices
{
    /// <param name="firstCloudContents">What a new cloud database starts with.</param>
    public static void ProvideTo(Engine engine, Func<JsonObject>? firstCloudContents = null)
    {
        // The first contents are only passed on here. The database asks for them when it creates
        // its table, so one that already has its table never does.
        var database = new EmbeddedCloudDatabase(engine.Data, firstCloudContents);
        engine.Provide<ICloudDatabase>(database);
        engine.Provide<ICloudCore>(new EmbeddedCloudCore());
        engine.Provide<IRemoteConfig>(new EmbeddedRemoteConfig(database));
        engine.Provide<IPushService>(new EmbeddedPushService(database));
        engine.Provide<IWebClient>(new HttpWebClient());

        engine.Provide<IEventLogger>(new Journal(engine.Data, "analytics"));
        engine.Provide<IAttributionService>(new DeferredJournal(engine.Data, "attribution"));
        engine.Provide<IDesignAnalytics>(new DeferredJournal(engine.Data, "design"));
        engine.Provide<ICrashReporter>(new EmbeddedCrashReporter(engine));

        var ads = new HouseAdServer();
        engine.Provide<IAdMediation>(ads);
        engine.Provide<IDisplayAds>(ads);
        engine.Provide<IImageAds>(ads);
        engine.Provide<IAudioAds>(ads);
        engine.Provide<IPointVideoService>(new EmbeddedPointVideoService(ads));
        engine.Provide<IRewardOfferwall>(new EmbeddedRewardOfferwall());
        engine.Provide<ICurrencyOfferwall>(new EmbeddedCurrencyOfferwall());

        engine.Provide<IGamesPlatform>(new EmbeddedGamesPlatform());
        engine.Provide<IStore>(new EmbeddedStore());
    }
}
