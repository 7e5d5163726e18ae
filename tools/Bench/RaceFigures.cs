/*
 * Times how a game with races under way comes back from 30 days of pause, as the slowest of the
 * runs seeded 1 to 5.
 */
using System.Diagnostics;
using Purlwick.Tools.Harness;

namespace Purlwick.Tools.Bench;

internal static class RaceFigures
{
    private const int Absences = 5;

    public static Figure ResumeAfterAMonth()
    {
        double slowest = Enumerable.Range(1, Absences).Max(Resume);
        return new Figure("resuming both races after 30 days", slowest, 100, "ms", $"slowest of {Absences}");
    }

    private static double Resume(int seed)
    {
        using var game = TestGame.Launch(TestGame.InTowerRace() with { Seed = seed });
        RacingManager_Cleaner.i.StartNewRacingBalloon();
        game.Engine.SetPaused(true);
        // Moved while paused, so that unpausing and the single step after it meet all 30 days at
        // once.
        game.Now += TimeSpan.FromDays(30);

        long start = Stopwatch.GetTimestamp();
        game.Engine.SetPaused(false);
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
