/*
 * Plays the game at random through its input, clock, window and connection, and checks it after
 * each turn. Play draws a habit from Choices by weight, lets the game run for a moment, then
 * checks balances and whether the board takes taps. Habits report through Note, whose count also
 * decides when Play ends. Choices made here come from the one Random passed in, so adding or
 * reordering draws changes the whole run that a seed gives.
 */
namespace Purlwick.Tools.Soak;

/// <summary>Does random things to the whole game, and throws as soon as it finds the game in a bad way.</summary>
internal sealed partial class Monkey(TestGame game, Random random, TextWriter trace) : IDisposable
{
    public const int StepsPerSecond = 30;

    private const int ActionsBetweenFrames = 500;
    private const int ActionsBetweenWalksHome = 150;

    private static readonly Vector2[] ScreenSizes =
        [new(180, 320), new(270, 480), new(360, 480), new(240, 504), new(251, 397)];

    private static readonly string[] Typings =
        ["a", "Cat 7", "고양이", "ねこ", "🐈", "\"/\\{0}", " ", "\n", new('W', 200)];

    /// <summary>
    /// The weights are relative and add up to 1,052, so ClickSomething, at 520, is drawn about half
    /// the time.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Act)[] Habits =
    [
        (520, monkey => monkey.ClickSomething()),
        (90, monkey => monkey.ClickAnywhere()),
        (60, monkey => monkey.ClickInAHurry()),
        (10, monkey => monkey.Pester()),
        (20, monkey => monkey.Hold()),
        (70, monkey => monkey.Drag()),
        (30, monkey => monkey.TurnWheel()),
        (50, monkey => monkey.UseKeyboard()),
        (20, monkey => monkey.Resize()),
        (20, monkey => monkey.Minimise()),
        (12, monkey => monkey.JumpClock()),
        (15, monkey => monkey.Stall()),
        (8, monkey => monkey.ChangeConnection()),
        (60, monkey => monkey.PlayWell()),
        (50, monkey => monkey.SkipPhase()),
        (15, monkey => monkey.WinLevel()),
        (2, monkey => monkey.Relaunch()),
    ];

    /// <summary>
    /// Each action stands in the array as often as its weight says, so an even pick from it is a
    /// weighted one.
    /// </summary>
    private static readonly Action<Monkey>[] Choices =
        [.. Habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];

    private readonly Renderer renderer = new();

    /// <summary>How often each kind of action was made.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>The screens and windows on which something was clicked.</summary>
    public HashSet<string> Screens { get; } = [];

    public int Actions { get; private set; }

    public bool Relaunches { get; init; } = true;

    public bool Draws { get; init; } = true;

    private InputRouter Input => game.Engine.Input;

    private Camera Camera => game.Engine.Camera;

    /// <summary>
    /// Counts noted actions, not turns. One turn may note many, as a burst of clicks or a walk home
    /// does, so the end can be overshot; a habit that finds nothing to do notes none, and the loop
    /// simply draws again.
    /// </summary>
    public void Play(int actions)
    {
        for (int end = Actions + actions; Actions < end;)
        {
            Pick(Choices)(this);
            Rest(random.Next(8) == 0 ? 2.5f : 0.4f);
            CheckBalances();
            CheckBoardTakesTaps();
            if (Draws && random.Next(ActionsBetweenFrames) == 0)
                DrawFrame();
            if (random.Next(ActionsBetweenWalksHome) == 0)
                WalkHome();
            game.Audio.Voices.Clear();
        }
    }

    /// <summary>Looks behind every button of the home screen, and wins a level.</summary>
    public void Tour()
    {
        WalkHome();
        game.Wait(1);
        // Copied before the first click, since clicking and walking home refill the list that
        // Shuffled returns.
        foreach (var button in Shuffled().Where(widget => widget is Clickable && IsInReach(widget)).ToArray())
        {
            // The point is worked out anew for each button, as the screen has changed since the
            // copy was made.
            Click(PointOn(button));
            for (int clicks = 0; clicks < 4; clicks++)
            {
                game.Wait(0.6f);
                ClickSomething();
            }

            WalkHome();
            CheckBalances();
        }

        WinLevel();
        WalkHome();
    }

    public void Dispose() => renderer.Dispose();

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Rest(float atMost) => game.Wait(random.NextSingle() * atMost);

    /// <summary>
    /// Each call raises Actions, and so brings the end of Play nearer.
    /// </summary>
    private void Note(string kind, object? detail = null)
    {
        Actions++;
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        if (trace != TextWriter.Null)
            trace.WriteLine($"{Actions,6} {Time.RealSinceStart,7:0.00} {UIManager.instance.sceneEnum,-11} {kind} {detail}");
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Camera.ScreenSize;

    private Vector2 PointOn(Widget widget) => Camera.WorldToScreen(widget.WorldArea.Center);

    private Vector2 AimedPoint() => Target() is { } widget ? PointOn(widget) : AnyPoint();

    private void Click(Vector2 point)
    {
        // Looked up before the press, because the press may change what is there.
        var hit = Input.WidgetAt(point);
        Note("clicks", hit);
        Screens.Add(ScreenOf(hit));
        Input.PointerDown(point);
        // In one click of three, press and release come with no frame between them, as from a very
        // quick finger.
        if (random.Next(3) > 0)
            game.Step();
        Input.PointerUp(point);
        game.Step();
    }

    private void ClickSomething()
    {
        // With equal worth for each cat, TapCat picks any ready one. A quarter of the time, or
        // when no cat can be tapped, the click goes to a widget instead.
        if (random.Next(4) == 0 || !TapCat(_ => 0))
            Click(AimedPoint());
    }

    private void ClickAnywhere() => Click(AnyPoint());

    /// <summary>A second click, on the same thing or on another, before the screen has answered the first.</summary>
    private void ClickInAHurry()
    {
        // Both points are fixed before the first click, so the second lands where its target was,
        // even if the first click has opened something over it.
        var first = AimedPoint();
        var second = random.Next(2) == 0 ? first : AimedPoint();
        Click(first);
        Rest(0.2f);
        Click(second);
    }

    private void Pester()
    {
        // The point stays the same for all 3 to 24 clicks, whatever appears under it meanwhile.
        var point = AimedPoint();
        for (int clicks = random.Next(3, 25); clicks > 0; clicks--)
            Click(point);
    }

    private void Hold()
    {
        var point = AimedPoint();
        Note("holds", Input.WidgetAt(point));
        Input.PointerDown(point);
        game.Step();
        Rest(4);
        Input.PointerUp(point);
        game.Step();
    }

    private void Drag()
    {
        Note("drags");
        game.Drag(Camera.ScreenToWorld(AnyPoint()), Camera.ScreenToWorld(AnyPoint()), random.Next(1, 8));
    }

    private void TurnWheel()
    {
        Note("wheel turns");
        Input.Wheel(AnyPoint(), random.Next(-12, 13));
    }

    private void UseKeyboard()
    {
        var key = Pick(Enum.GetValues<Key>());
        // The text is put on the clipboard as well as entered, before the random key is pressed.
        string text = game.Host.Clipboard = Pick(Typings);
        Note("keys", key);
        if (random.Next(4) == 0)
            Input.TextComposed(text);
        else
            game.Type(text);
        game.PressKey(key);
    }

    private void Resize()
    {
        Camera.ScreenSize = Pick(ScreenSizes);
        Note("resizes", Camera.ScreenSize);
    }

    /// <summary>
    /// The exponent is random, not the time, so short and long spans are equally likely by order of
    /// size. 45 days are 3,888,000 seconds: 0 gives one second, 0.5 about 33 minutes, and values
    /// near 1 almost the full 45 days.
    /// </summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(TimeSpan.FromDays(45).TotalSeconds, random.NextDouble()));

    private void Minimise()
    {
        var away = AnySpan();
        Note("pauses", away);
        game.GoAway(away);
    }

    private void JumpClock()
    {
        // One jump in three goes backwards.
        game.Now += random.Next(3) == 0 ? -AnySpan() : AnySpan();
        Note("clock jumps", game.Now);
    }

    private void Stall()
    {
        Note("stalls");
        // A single step of up to three seconds, unlike a wait of that length.
        game.Step(random.NextSingle() * 3);
    }

    private void ChangeConnection()
    {
        // Online three times in four; separately, one time in three a single service is named as
        // failing, and otherwise an empty list is passed.
        game.Host.IsOnline = random.Next(4) > 0;
        Service[] failing = random.Next(3) == 0 ? [Pick(Enum.GetValues<Service>())] : [];
        game.Fail(failing);
        Note("changes of connection", $"online {game.Host.IsOnline}, failing {string.Join(' ', failing)}");
    }

    /// <summary>Taps for a while as a player who wants to win would: the colour that the line has most of.</summary>
    private void PlayWell()
    {
        // A cat is worth as many as the line already holds of its colour. Ends after 60 taps, or
        // earlier when the board closes or no cat is ready.
        for (int taps = 0; taps < 60 && TapCat(cat => game.Line.Count(color => color == cat.code_Color)); taps++)
            game.Wait(0.4f);
    }

    /// <summary>Random taps seldom win, and much of the game lies behind a win.</summary>
    private void SkipPhase()
    {
        // Clears only a resting, uncovered board with at most four in the line; in other states it
        // does nothing and notes nothing.
        if (!IsBoardOpen || GameManager.instance.isPanelOn || !game.IsBoardAtRest || game.Line.Length > 4)
            return;

        Note("skipped phases");
        GameManager.instance.DoClearLevel();
    }

    private void WinLevel()
    {
        if (!IsBoardOpen)
        {
            WalkHome();
            // WalkHome returns only once StartButton is there, and no frame runs in between, so it
            // is not null here.
            Click(PointOn(StartButton!));
        }

        for (int phase = 1; phase <= GameManager.PhaseCount; phase++)
        {
            // The wait gives the next phase time to open, as SkipPhase passes over a board that is
            // not ready.
            game.Wait(2);
            SkipPhase();
        }
    }

    private void Relaunch()
    {
        if (!Relaunches)
            return;

        bool isCrash = random.Next(2) == 0;
        Note(isCrash ? "crashes" : "relaunches");
        if (isCrash)
            game.RelaunchAfterCrash(AnySpan());
        else
            game.Relaunch(AnySpan());
    }

    /// <summary>
    /// Taps the ready cat of highest worth, and returns false without a click when the board is
    /// closed or no cat is ready, which lets callers fall back or stop.
    /// </summary>
    private bool TapCat(Func<BlockState, int> worth)
    {
        if (!IsBoardOpen)
            return false;

        var ready = FieldSheet.instance.blockRoot
            .Where(cat => cat is { IsActiveInHierarchy: true, isReady: true, isClickable: true });
        // The random part is below 1 and worth is whole, so it only settles ties: a 2 reaches 2.99
        // at most and cannot beat a 3.
        if (ready.MaxBy(cat => worth(cat) + random.NextDouble()) is not { } chosen)
            return false;

        Click(Camera.WorldToScreen(chosen.WorldPosition));
        return true;
    }

    private void DrawFrame()
    {
        // Tallied directly and not through Note, so that a drawn frame does not count as an
        // action.
        Tally["frames drawn"] = Tally.GetValueOrDefault("frames drawn") + 1;
        renderer.Capture(game.Engine).Dispose();
        game.ThrowIfFaulted();
    }
}
