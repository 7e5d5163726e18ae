/*
 * Photographs the league screens, starting each shot from saved preferences and then driving the
 * game by taps and manager calls. League seeds the board after launch, in the order reset,
 * catch-up, own score, and walks on to the global tab and the profile; the later shots cover the
 * start popup and the weekly results.
 */
namespace Purlwick.Tools.Shots;

public static class LeagueShots
{
    [Shot]
    public static void League(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 64, Prefs = { [PrefsKeys.leagueTier] = 3 } });
        LeagueSystemManager.i.ResetAllPlayerData();
        LeagueSystemManager.i.DoCatchUp();
        LeagueSystemManager.i.AddMyLeagueScore(9);
        game.Tap("Ranking");
        studio.Take();

        // Zip pairs the lines in the order All yields them and stops at the shorter side.
        foreach (var (line, suffix) in game.All<ZoneLine>().ToList().Zip(["promotion", "demotion"]))
        {
            game.Find<LeagueBoard>().Rows.JumpTo(line);
            studio.Take(suffix, after: 0.1f);
        }

        game.Tap("Tab0");
        studio.Take("global");

        game.Tap("Rename");
        game.Type("Miss Whiskers");
        game.PressKey(Key.Enter);
        studio.Take("profile");
    }

    [Shot]
    public static void LeagueStart(Studio studio)
    {
        studio.Launch(new GameSetup { HighestLevel = 20, Prefs = { [PrefsKeys.isLeagueStartPopUpShown] = 0 } });
        studio.Take();
    }

    [Shot]
    public static void LeagueResults(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 64, Prefs = { [PrefsKeys.leagueTier] = 4 } });
        foreach (var (rank, suffix) in new[] { (1, "promoted"), (17, "survived"), (58, "demoted") })
        {
            game.HoldLeagueRank(rank);
            // The rank must be held before this relaunch.
            game.RelaunchNextWeek();
            studio.Take(suffix);
            game.Tap("Claim");
        }
    }
}
