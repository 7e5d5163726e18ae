namespace Purlwick.Tools.Soak;

/// <summary>
/// A way from a prepared save into a place that spends first and pays a moment later. The game run headless on the
/// same save and screen learns where each button stands and when it can be pressed; the real window is then clicked
/// there.
/// </summary>
/// <param name="Taps">The buttons, by name, in their order.</param>
/// <param name="Spend">The tap that opens the window: the game owes from there on.</param>
/// <param name="Window">How long the window stays open after that tap, in seconds.</param>
internal sealed record KillRoute(string Name, GameSetup Setup, string[] Taps, int Spend, float Window)
{
    public static IReadOnlyList<KillRoute> All { get; } =
    [
        new("the roulette", Seasoned(30, ("canFreeRouletteSpin", 1)), ["Roulette", "FreeSpin", "Claim"], 1, 6),
        new(
            "the video pig",
            Seasoned(5, ("StockPiggyVideoCoin", 3)),
            ["VideoPiggyBank", "BreakVideo", "CloseAd"],
            Spend: 1,
            Window: 9),
        new(
            "the coin pig",
            Seasoned(5, ("StockCoin_Piggy01", 400)),
            ["PiggyBank", "Break", "ConfirmPurchase"],
            Spend: 2,
            Window: 4),
    ];

    /// <summary>Each tap as a point on the screen, from its bottom left, and the seconds to wait before it.</summary>
    public (Vector2 Point, float Delay)[] Learn()
    {
        using var game = TestGame.Launch(Setup with
        {
            Date = DateTime.Now,
            ScreenSize = new Vector2(VirtualDisplay.Width, VirtualDisplay.Height),
        });
        var steps = new List<(Vector2, float)>();
        foreach (string name in Taps)
        {
            var since = game.Now;
            Widget? button = null;
            game.WaitUntil(() => (button = Reachable(game, name)) is not null, timeout: 20);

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

    private static Vector2 PointOf(TestGame game, Widget widget) =>
        game.Engine.Camera.WorldToScreen(widget.WorldArea.Center) / game.Setup.ScreenSize;

    private static Widget? Reachable(TestGame game, string name) =>
        game.All<Widget>().FirstOrDefault(widget =>
            (widget.Name == name || (widget is Label label && label.Text.ToString() == name)) && game.IsReachable(widget));

    private static GameSetup Seasoned(int level, (string Key, object Value) pref) => new()
    {
        HighestLevel = level,
        Coins = 2000,
        Prefs = { [pref.Key] = pref.Value },
    };
}
