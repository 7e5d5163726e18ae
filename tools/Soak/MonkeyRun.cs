/*
 * Plays one random game from a seed and records how it went. Play builds a setup with SetupFor,
 * launches the game, lets a Monkey act on it and walk home, and returns the tallies, the screens
 * seen and any fault as text. One Random passes through the setup, the online flag and the monkey,
 * so the order of the draws is part of what a seed means: adding, removing or moving one changes
 * every later choice. SetupFor also serves callers that fix the level themselves.
 */
namespace Purlwick.Tools.Soak;

/// <summary>One <see cref="Monkey"/> on one game. The seed decides the save, the date and every action.</summary>
internal sealed record MonkeyRun(int Actions, Dictionary<string, int> Tally, HashSet<string> Screens, string? Fault)
{
    private static readonly int[] Levels = [1, 1, 1, 4, 6, 9, 14, 19, 20, 24, 29, 30, 49, 70, 99, 180, 400, 949, 950];
    private static readonly int[] Fortunes = [0, 60, 900, 50_000];

    public static MonkeyRun Play(int seed, int actions, TextWriter trace)
    {
        var random = new Random(seed);
        using var game = TestGame.Launch(SetupFor(random));
        game.Host.IsOnline = random.Next(6) > 0;
        using var monkey = new Monkey(game, random, trace);
        string? fault = null;
        try
        {
            monkey.Play(actions);
            monkey.WalkHome();
        }
        catch (Exception exception)
        {
            // An exception from the walk home counts as a fault too. One layer of wrapping is
            // taken off, and the tallies gathered so far are still returned.
            fault = $"Action {monkey.Actions}: {exception.InnerException ?? exception}";
        }

        return new MonkeyRun(monkey.Actions, monkey.Tally, monkey.Screens, fault);
    }

    /// <summary>A new player, or one who stands just short of something that a level unlocks.</summary>
    public static GameSetup SetupFor(Random random, int? level = null)
    {
        // A given level skips the first draw, so the same seed then yields another date and other
        // settings than without it. The date falls within 730 days of the ordinary day, to the
        // minute.
        var setup = new GameSetup
        {
            HighestLevel = level ?? Levels[random.Next(Levels.Length)],
            Date = GameSetup.OrdinaryDay.AddMinutes(random.Next(2 * 365 * 24 * 60)),
            Seed = random.Next(),
            Language = random.GetItems(Enum.GetValues<GameLanguage>(), 1)[0],
            Settings = [new AdSettings { NoFill = random.Next(4) == 0, CountryCode = random.Next(4) == 0 ? "KR" : "US" }],
            ScreenSize = new Vector2(270, 480),
            StepsPerSecond = Monkey.StepsPerSecond,
            WaitsForLoading = false,
        };
        // Level 1 stands for the new player, with no fortunes or progress set; it fills 3 of the
        // 19 entries in Levels.
        if (setup.HighestLevel == 1)
            return setup;

        setup.Prefs["tunaCan"] = Fortunes[random.Next(Fortunes.Length)];
        setup.Prefs[PrefsKeys.MetaCatProgress(1)] = random.GetItems([0, 980, 1000], 1)[0];
        // From 0 to one below the highest level, as Next leaves out its upper bound.
        setup.Prefs[PrefsKeys.SeasonPassLevelClearPoint] = random.Next(setup.HighestLevel);
        setup.Prefs[PrefsKeys.isReviewSent] = 0;
        return setup with { Coins = Fortunes[random.Next(Fortunes.Length)] };
    }
}
