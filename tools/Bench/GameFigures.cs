/*
 * Measures what one step of the game costs in time and in memory, each as a Figure with its limit.
 * The timed figure wins a phase through the harness and divides the elapsed time by the steps the
 * engine counted meanwhile. The allocation figures launch a game, play nothing and hand its Step
 * to Measure.
 */
using System.Diagnostics;
using Purlwick.Tools.Harness;

namespace Purlwick.Tools.Bench;

/// <summary>What the game's logic costs. The harness saves inside the step, so these err on the high side.</summary>
internal static class GameFigures
{
    private const int LastLevel = 950;
    private const int Plays = 5;

    public static Figure StepOnTheFullestBoard()
    {
        // The earlier plays are for the runtime to compile the code.
        var (elapsed, steps) = Enumerable.Range(0, Plays).Select(_ => PlayFullestBoard()).ToList()[^1];
        double mean = elapsed.TotalMicroseconds / steps;
        // The limit is a fiftieth of a frame at 60 frames a second: 1,000,000 / 60 / 50, about 333
        // µs.
        return new Figure("a step on the fullest board in play, mean", mean, 1e6 / 60 / 50, "µs", $"{steps} steps");
    }

    public static Figure AllocationOnABoardAtRest()
    {
        using TestGame game = LaunchFullestBoard();
        return AllocationAtRest("on the fullest board", game);
    }

    public static Figure AllocationAtHome()
    {
        using var game = TestGame.Launch(LastLevel);
        return AllocationAtRest("at home", game);
    }

    private static Figure AllocationAtRest(string place, TestGame game) =>
        new($"a step at rest {place} allocates", Measure.BytesPerCall(game.Step), 1024, "B");

    private static TestGame LaunchFullestBoard()
    {
        var game = TestGame.Launch(LastLevel);
        game.StartLevel(LastLevel, GameManager.PhaseCount);
        return game;
    }

    private static (TimeSpan Elapsed, long Steps) PlayFullestBoard()
    {
        using TestGame game = LaunchFullestBoard();
        long firstStep = game.Engine.StepCount;
        // The clock starts once the board is ready, so the launch is left out, but the solver's
        // search inside WinPhase is counted.
        long start = Stopwatch.GetTimestamp();
        game.WinPhase();
        return (Stopwatch.GetElapsedTime(start), game.Engine.StepCount - firstStep);
    }
}
