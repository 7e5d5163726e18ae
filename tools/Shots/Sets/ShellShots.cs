/*
 * Photographs the frame around play: loading, home, settings, hearts, the connection notice and
 * the announcements. Most shots launch with a level and a heart count from Player, then change
 * hearts, coins or panels through the game's managers. Several pictures of one shot share a
 * running game, so each starts from what the steps before it left; Home instead launches a new
 * game for each of its pictures.
 */
namespace Purlwick.Tools.Shots;

/// <summary>Loading, the home screen, its notices and the one-shot effects.</summary>
public static class ShellShots
{
    /// <summary>
    /// The first level from 100 to 149 that HardLevels contains. First throws when there is none,
    /// so that range must keep at least one.
    /// </summary>
    private static readonly int HardLevel = Enumerable.Range(100, 50).First(HardLevels.Contains);

    [Shot]
    public static void Loading(Studio studio)
    {
        // Launch must return while the loading screen is still up, or there would be no gauge to
        // watch.
        var game = studio.Launch(new GameSetup { WaitsForLoading = false });
        game.WaitUntil(() => game.Find<LoadingScreen>().Descendants().OfType<Gauge>().Single().Value > 0.32f);
        studio.Take(after: 0);
        game.WaitUntil(() => game.Shows("100%"));
        studio.Take("complete", after: 0.2f);
    }

    [Shot]
    public static void Home(Studio studio)
    {
        studio.Launch(Player(level: 64, hearts: 4));
        studio.Take();
        studio.Launch(Player(level: 3, hearts: 5));
        studio.Take("early");
        studio.Launch(Player(HardLevel, hearts: 5));
        Timer.instance.AddInfinite(5400);
        CoinManager.instance.AddCoin(12_000);
        studio.Take("hard-level-rewards", after: 0.7f);
    }

    [Shot]
    public static void HomeSettings(Studio studio)
    {
        studio.Launch(Player(level: 12, hearts: 5)).Tap("Settings");
        studio.Take();
    }

    [Shot]
    public static void Hearts(Studio studio)
    {
        var game = studio.Launch(Player(level: 12, hearts: 2));
        game.Tap("Hearts");
        studio.Take("some");
        // The game began with 2 hearts, so this leaves 0.
        Timer.instance.SubHearts(2);
        studio.Take("none", after: 1);
        Prefs.SetInt(PrefsKeys.isSeasonPassBought_A, 1);
        // PadRight makes a string of 31 characters, a 2 followed by 30 zeros.
        Prefs.SetString(PrefsKeys.SeasonPassPremiumTrack, "2".PadRight(31, '0'));
        Timer.instance.AddHeartsByPurchase(8);
        studio.Take("full", after: 1);
        game.Tap("Close");
        UIManager.instance.ShowOutOfHearts();
        studio.Take("gift", after: 1.5f);
        game.Tap("Confirm");
        game.Tap("Hearts");
        studio.Take("unlimited");
    }

    [Shot]
    public static void NoConnection(Studio studio)
    {
        studio.Launch(highestLevel: 12);
        PanelManager.i.SetCanvasNoConnect(true);
        studio.Take();
    }

    [Shot]
    public static void Announcements(Studio studio)
    {
        studio.Launch(HardLevel).Tap("Start");
        studio.Take("hard-level", after: 0.8f);
        studio.Game.Wait(1);
        // The extra second separates this effect from the hard-level announcement, already 0.8
        // seconds in.
        GameManager.instance.DoPopCat();
        studio.Take("cat-pop", after: 0.9f);
    }

    private static GameSetup Player(int level, int hearts) =>
        new() { HighestLevel = level, Coins = 1950, Prefs = { [PrefsKeys.currentHearts] = hearts } };
}
