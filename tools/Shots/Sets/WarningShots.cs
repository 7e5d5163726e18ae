/*
 * Provokes three warnings in one game and photographs each while it shows, with two-second waits
 * that let one pass before the next.
 */
namespace Purlwick.Tools.Shots;

/// <summary>The short warnings that rise over a screen when something cannot be done.</summary>
public static class WarningShots
{
    [Shot]
    public static void Warnings(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 12, Prefs = { ["StockPiggyVideoCoin"] = 2 } });
        game.Tap("VideoPiggyBank");
        game.Tap("FREE");
        studio.Take("piggy", after: 1);
        game.Tap("Close");
        game.Wait(2);

        game.Tap("EndlessPass");
        studio.Take("locked", after: 1);
        game.Wait(2);

        // The service is made to fail first, so that opening Records raises the sign-in warning.
        game.Fail(Service.GamesPlatform);
        game.Tap("Links");
        game.Tap("Records");
        studio.Take("sign-in", after: 2);
    }
}
