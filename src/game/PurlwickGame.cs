using System.Reflection;

namespace Purlwick.Game;

/// <summary>The composition root: the one place that knows what the game is made of.</summary>
public static class PurlwickGame
{
    /// <summary>Where the sections of the settings file are declared.</summary>
    public static Assembly[] Assemblies => [typeof(Engine).Assembly, typeof(PurlwickGame).Assembly];

    /// <param name="replaceServices">Runs before any manager exists; it may swap an embedded service for another.</param>
    public static Engine Launch(EngineOptions options, IAudioDevice audio, Action<Engine>? replaceServices = null)
    {
        var engine = new Engine(options);
        engine.Provide(audio);
        ProvideServices(engine);
        replaceServices?.Invoke(engine);

        // Joining the scene together lets every manager exist before the first one wakes.
        engine.Root.Add(new Node("Game") { CreateManagers() });
        return engine;
    }

    private static void ProvideServices(Engine engine)
    {
        EmbeddedServices.ProvideTo(engine, SamplePopulation.Create);
    }

    /// <summary>In the order of their creation, waking and start.</summary>
    private static Node[] CreateManagers() =>
    [
        new Layers(),

        // What everything else calls.
        new SoundManager(),
        new VibeManager(),
        new LanguageManager(),
        new UserDataManager(),
        new Analytics(),
        new EventLogManager(),

        // The calendar rolls over before anyone loads the values that it resets.
        new DateManager(),
        new Timer(),
        new OnApplicationQuitManager(),

        // Screens and wallets.
        new SceneChangeManager(),
        new ItemSpawnManager(),
        new CoinManager(),
        new TunaCanManager(),
        new Ledger(),
        new WalletJournal(),
        new UIManager(),
        new PanelManager(),

        // The puzzle.
        new GameModeManager(),
        new FieldSheet(),
        new WaitingLine(),
        new TileCheckManager(),
        new KeyManager(),
        new CageManager(),
        new BalloonManager(),
        new BusManager(),
        new MagnetLine(),
        new Info_Level(),
        new SkillManager(),
        new GameManager(),
        new ResultManager(),

        // Economy.
        new MetaCatProgressManager(),
        new MetaCatPanelManager(),
        new MetaCatStyleDataManager(),
        new MetaCatStyleUIManager(),
        new MetaCatPurchaseManager(),
        new TunaCanPanelManager(),
        new FocusHighlight(),
        new DailyRewardManager(),
        new PurchaseManager(),
        new ShopWindows(),
        new PlayPointManager(),
        new PiggybankManager(),
        new PiggybankPanelManager(),
        new PiggyVideoManager(),
        new PiggyVideoPanelManager(),

        // Live events.
        new RacingManager_Cleaner(),
        new CTR_PlayManager(),
        new CTR_PlayerManager(),
        new CTR_PanelManager(),
        new CTR_ScrollManager(),
        new LeagueDateManager(),
        new LeagueSystemManager(),
        new LeagueSystemUIManager(),
        new DatabaseManager(),
        new DatabaseGeneralRankManager(),
        new DatabaseTopRankManager(),
        new RankPanelManager(),
        new SeasonPassManager(),
        new EndlessPassManager(),
        new CalendarBus(),
        new RouletteBtn(),

        // Ads and online services.
        new HouseAdStage(),
        new ServiceScreens(),
        new AdMediationManager(),
        new AppOpenAdManager(),
        new CollapsibleBannerManager(),
        new CustomCallbacks(),
        new StageAdImage(),
        new AudioAdManager(),
        new AdPlainState(),
        new MCOfferwallManager(),
        new CurrencyOfferwallManager(),
        new PointVideoManager(),
        new GamesPlatformManager(),
        new ReviewManager(),
        new ShareManager(),
        new OpenURL_module(),
        new SNSPanelManager(),
        new VersionUpdateManager(),
        new PushMessageManager(),
        new AB_Test_RemoteManger(),
        new SDKInitializer(),

        // Developer tools.
        new DevModeManager(),
        new RacingLogDisplayManager(),
        new CheatPasswordManager(),

        // Loading sets all of the above going.
        new FirstManager(),
        new LoadingManager(),
    ];
}
