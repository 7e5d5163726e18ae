namespace Purlwick.Tools.Soak;

/// <summary>
/// A way from a prepared save into a place that spends first and pays a moment later. The game run headless on the
/// same save and screen learns where each button stands and when it can be pressed; the real window is then clicked
/// there.
/// </summary>
/// <param name="Taps">The buttons, by name or text, in their order; "A>B" waits for A and presses B.</param>
/// <param name="Spend">The tap after which the window opens: the game owes from there on.</param>
/// <param name="Window">When the window is open, in seconds after that tap.</param>
internal sealed record KillRoute(string Name, GameSetup Setup, string[] Taps, int Spend, (float From, float To) Window)
{
    public static IReadOnlyList<KillRoute> All { get; } =
    [
        new("the roulette", Seasoned(30, ("canFreeRouletteSpin", 1)), ["Roulette", "FreeSpin", "Claim"], 1, (0, 6)),
        new(
            "the video pig",
            Seasoned(5, ("StockPiggyVideoCoin", 3)),
            ["VideoPiggyBank", "BreakVideo", WatchedAd],
            Spend: 2,
            Window: (0, 3)),
        new(
            "the coin pig",
            Seasoned(5, ("StockCoin_Piggy01", 400)),
            ["PiggyBank", "Break", "ConfirmPurchase"],
            Spend: 2,
            Window: (0, 4)),

        // The plane crosses the home screen; its video plays for five seconds, and the reward follows its closing.
        new("the ad plane", Seasoned(22), [Plane, WatchedAd], Spend: 0, Window: (4.5f, 7)),
    ];

    /// <summary>Closes a video once it has played to its end.</summary>
    private const string WatchedAd = "Continue>CloseAd";

    /// <summary>The button that flies: it is pressed where the headless game saw it at the same time.</summary>
    public const string Plane = "AdPlane";

    // The seconds of its way across that are learned; the rest of it is left to press the plane late.
    private const float FlightSampled = 4;

    /// <summary>
    /// Each tap as a point on the screen, from its bottom left, and the seconds to wait before it; for the plane, its
    /// points in flight by the seconds since loading finished.
    /// </summary>
    public (Vector2 Point, float Delay)[] Learn(out List<(float Seconds, Vector2 Point)> flight)
    {
        flight = [];
        using var game = TestGame.Launch(Setup with
        {
            Date = DateTime.Now,
            ScreenSize = new Vector2(VirtualDisplay.Width, VirtualDisplay.Height),
        });
        var steps = new List<(Vector2, float)>();
        foreach (string name in Taps)
        {
            var since = game.Now;
            if (name == Plane)
            {
                Fly(game, flight);
                steps.Add((flight[^1].Point, 0));
                continue;
            }

            string[] parts = name.Split('>');
            game.WaitUntil(() => Reachable(game, parts[0]) is not null, timeout: 20);
            Widget? button = null;
            game.WaitUntil(() => (button = Reachable(game, parts[^1])) is not null, timeout: 20);

            // A popup slides and grows as it opens: its buttons are pressed where they come to rest.
            var widget = button!;
            var point = PointOf(game, widget);
            for (var still = game.Now; game.Now - still < TimeSpan.FromSeconds(0.4); game.Step())
            {
                if (PointOf(game, widget) != point)
                    (point, still) = (PointOf(game, widget), game.Now);
            }

            steps.Add((point, (float)(game.Now - since).TotalSeconds));
            game.Tap(widget);
        }

        return [.. steps];
    }

    private static void Fly(TestGame game, List<(float Seconds, Vector2 Point)> flight)
    {
        var loaded = game.Now;
        game.WaitUntil(() => Reachable(game, Plane) is not null, timeout: 30);
        for (var reached = game.Now; game.Now - reached < TimeSpan.FromSeconds(FlightSampled); game.Wait(0.1f))
        {
            if (Reachable(game, Plane) is { } plane)
                flight.Add(((float)(game.Now - loaded).TotalSeconds, PointOf(game, plane)));
        }

        game.Tap(Plane);
    }

    private static Vector2 PointOf(TestGame game, Widget widget) =>
        game.Engine.Camera.WorldToScreen(widget.WorldArea.Center) / game.Setup.ScreenSize;

    private static Widget? Reachable(TestGame game, string name) =>
        game.All<Widget>().FirstOrDefault(widget =>
            (widget.Name == name || (widget is Label label && label.Text.ToString() == name)) && game.IsReachable(widget));

    private static GameSetup Seasoned(int level, params (string Key, object Value)[] prefs) => new()
    {
        HighestLevel = level,
        Coins = 2000,
        Prefs = prefs.ToDictionary(pref => pref.Key, pref => pref.Value),
    };
}
