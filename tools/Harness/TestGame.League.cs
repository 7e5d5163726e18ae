namespace Purlwick.Tools.Harness;

// The weekly league.
public sealed partial class TestGame
{
    /// <summary>Makes that rank the player's for the rest of the week: the rivals stop where they are put.</summary>
    public void HoldLeagueRank(int rank)
    {
        var league = LeagueSystemManager.i;
        foreach (var (index, player) in league.list_leaguePlayerData.Index())
        {
            player.playerIdleTime = index == 0 ? 0 : LeagueSystemManager.maxLeagueIntervalCount;
            player.playerScore =
                LeagueSystemManager.RosterSize - (index == 0 ? rank : index < rank ? index : index + 1);
        }

        league.AddMyLeagueScore(0);
    }

    /// <summary>Comes back a week later, to a launch at which the league's result is the only popup.</summary>
    public void RelaunchNextWeek()
    {
        // No ad may cover the result, at this launch or a later one.
        var setup = Setup with { Settings = [.. Setup.Settings, new AdSettings { NoFill = true }] };
        Setup = setup with { WaitsForLoading = false };
        Relaunch(away: TimeSpan.FromDays(7));
        Setup = setup;

        // The calendar rolls over in the first step.
        Step();
        StartingProgress.MarkAsSeen(Now, Engine.Data.Preferences);
        WaitForLoading();
    }
}
