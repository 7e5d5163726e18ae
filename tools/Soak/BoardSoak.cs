/*
 * Play launches a game from a seed, loads its board and draws one weighted habit after another
 * until the phase is over. Taps and boosters may land in the middle of whatever is moving; Settle
 * waits for rest and then asks BoardAudit for faults. A broken rule is thrown as an
 * InvalidOperationException, which Play catches and turns into the Run's fault text. The choices
 * come from one shared Random, so an added or removed draw changes what a seed plays from there
 * on.
 */
namespace Purlwick.Tools.Soak;

/// <summary>
/// One phase played to its end by a restless player, who taps, boosts, undoes, pauses and continues at any moment.
/// The seed decides everything: the board, the deal, the frame rate and each action.
/// </summary>
public sealed class BoardSoak
{
    private const int MostActions = 3000;
    private const int JumbleLevel = 22;
    private const string PlayOn = "Play On";
    private const string Resume = "Resume";
    /// <summary>
    /// Both the event's name and the mark by which RestartOnce knows that it has already run.
    /// </summary>
    private const string Restarts = "restarts";

    /// <summary>The table's boards by what they hold. Seeds take the shelves in turn, and then a jumble.</summary>
    private static readonly (int Level, int Phase)[][] Shelves =
    [
        .. ((string[])["4567", "89", "abc", "vwx", "lmn", "O"]).Select(BoardsHolding),
        [.. Enumerable.Range(1, 31).Select(day => (LevelTable.BusLevel, day))],
    ];

    private readonly TestGame game;
    private readonly Action load;
    private readonly Random dice;
    private readonly TextWriter trace;
    private readonly List<string> events = [];
    private readonly (int Weight, Action Act)[] habits;

    private BoardSoak(TestGame game, Action load, Random dice, TextWriter trace)
    {
        this.game = game;
        this.load = load;
        this.dice = dice;
        this.trace = trace;
        // The weights add up to 101, so TapWisely comes up in about 40 draws of 101 and
        // RestartOnce in one.
        habits =
        [
            (40, TapWisely),
            (12, () => Tap(Pick(BoardAudit.CatsToTap()))),
            (5, () => Tap(Pick(FieldSheet.instance.blockRoot))),
            (14, () => Use(Booster.Undo)),
            (3, () => Use(Booster.Spare)),
            (3, () => Use(Booster.Shuffle)),
            (3, () => Use(Booster.Magnet)),
            (2, Pause),
            (1, RestartOnce),
            (8, CheckAtRest),
            (10, CheckUndo),
        ];
    }

    private static GameManager Level => GameManager.instance;

    private static bool IsInPlay => Level.isGamerunning && !Level.isCleared;

    public static Run Play(int seed, TextWriter trace)
    {
        var dice = new Random(seed);
        // There are seven shelves, so the remainder runs from 0 to 7: seed 6 takes the last shelf,
        // while seed 7 falls past the end, gets null and plays a jumble.
        var shelf = Shelves.ElementAtOrDefault(seed % (Shelves.Length + 1));
        var (level, phase) = shelf is null ? (JumbleLevel, 2) : dice.GetItems(shelf, 1)[0];
        // Thrown once, outside Load, so that a restart brings back the same board.
        var jumble = shelf is null ? Jumble.Throw(dice) : null;
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = Math.Max(level, Booster.Magnet.FreeLevel + 1),
            Coins = 1_000_000,
            Prefs = { [PrefsKeys.NoAdsBought] = 1 },
            Settings = [new AdSettings { NoFill = true }],
            Seed = seed,
            StepsPerSecond = dice.GetItems([30, 30, 60], 1)[0],
        });

        var soak = new BoardSoak(game, Load, dice, trace);
        try
        {
            soak.Start();
            soak.PlayToEnd();
            return new Run(soak.events, Fault: null);
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            string cause = fault.InnerException?.ToString() ?? fault.Message;
            // The game is disposed only after this return, so Picture still shows the board at the
            // moment of the fault.
            return new Run(soak.events, $"Seed {seed}, level {level}/{phase}: {cause}\n{BoardAudit.Picture()}");
        }

        void Load()
        {
            if (jumble is null)
                game.StartLevel(level, phase);
            else
                game.LoadBoard(jumble, level);
        }
    }

    /// <summary>
    /// A board counts if its stageInfo holds any one of the codes. Skip drops the levels up to
    /// Magnet.FreeLevel. Each string must match some board, since GetItems throws on an empty
    /// shelf.
    /// </summary>
    private static (int, int)[] BoardsHolding(string codes) =>
    [
        .. from level in Enumerable.Range(1, LevelTable.LastLevel).Skip(Booster.Magnet.FreeLevel)
           from phase in Enumerable.Range(1, GameManager.PhaseCount)
           where LevelTable.Find(level, phase)!.stageInfo.Any(codes.Contains)
           select (level, phase),
    ];

    private void Start()
    {
        load();
        game.WaitUntil(() => !game.Shows<Effect_HardLevel>());
    }

    // Tears the board down under whatever is moving on it.
    private void RestartOnce()
    {
        if (events.Contains(Restarts))
            return;

        Note(Restarts);
        Start();
    }

    private void PlayToEnd()
    {
        var draws = habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight)).ToArray();
        for (int actions = 0; !Level.isCleared; actions++)
        {
            if (actions == MostActions)
                throw new InvalidOperationException($"The phase is not over after {MostActions} actions.");

            // A stopped phase that is not cleared can be continued in the normal mode; in any
            // other the loop ends and EndPhase records the loss.
            if (Level.isGamerunning)
                dice.GetItems(draws, 1)[0]();
            else if (GameModeManager.instance.gameMode == GameMode.Normal)
                Continue();
            else
                break;
            Dawdle();
        }

        EndPhase();
    }

    private void EndPhase()
    {
        if (!Level.isCleared)
            game.WaitUntil(() => Level.canvas_PanelRestart.IsActive);
        else if (FieldSheet.instance.blockRoot.Count > 0)
            throw new InvalidOperationException("The phase was cleared with cats left.");
        Note(Level.isCleared ? "won" : "lost for good (bus)");

        // Whatever was still moving meets the next board, or the result screen.
        game.Wait(1.5f);
    }

    // Mostly too short for anything to finish.
    private void Dawdle() => game.Wait(Level.isCleared ? 0 : 1.2f * MathF.Pow(dice.NextSingle(), 3));

    private void TapWisely()
    {
        int? busColor = GameModeManager.instance.focusedBus?.colorCode;
        int[] line = game.Line;
        var cats = BoardAudit.CatsToTap().ToArray();
        // MaxBy takes the first of equals, so the shuffle makes ties random.
        dice.Shuffle(cats);
        // The bus's colour scores 3, another its count in the line: with 1, 1, 2 waiting, colour 1
        // scores 2 and colour 3 scores 0. Without a bus the null matches no colour. With no cat to
        // tap, MaxBy gives null and Tap does nothing.
        Tap(cats.MaxBy(cat => cat.code_Color == busColor ? 3 : line.Count(color => color == cat.code_Color)));
    }

    private void Tap(BlockState? cat)
    {
        if (cat is null)
            return;

        Note("taps", $"{cat.Name} of {cat.startTile}");
        game.TapAt(cat.WorldPosition);
    }

    private void Use(Booster booster)
    {
        var button = Level.Hud.Boosters.ButtonOf(booster);
        if (!button.IsActive)
            return;

        int usesBefore = Prefs.GetInt(booster.UsedCountKey);
        game.TapAt(button.WorldArea.Center);
        // The count is read one step after the tap, and the booster is noted as used only if it
        // has risen.
        game.Step();
        Note(Prefs.GetInt(booster.UsedCountKey) > usesBefore ? booster.Name : "boosters refused");
    }

    private void Pause()
    {
        game.TapAt(game.All<IconButton>().First(button => button.Name == "Pause").WorldArea.Center);
        Note("pauses");
        Dawdle();
        // A panel that is not up ends the wait too, and then there is no Resume to tap.
        game.WaitUntil(() => game.CanTap(Resume) || !Level.canvas_Panel.IsActive);
        if (Level.canvas_Panel.IsActive && !Level.isCleared)
            game.Tap(Resume);
    }

    private void Continue()
    {
        game.WaitUntil(() => game.CanTap(PlayOn) || Level.isCleared);
        if (Level.isCleared)
            return;

        Note(Level.isFailedByBomb ? "continues after a bomb" : "continues after a full line");
        game.Tap(PlayOn);
        game.WaitUntil(() => Level.isGamerunning || Level.isCleared);
    }

    /// <summary>False when the phase was won or lost on the way.</summary>
    private bool Settle()
    {
        // Rest needs both a still board and no running routine. The end of play also ends the
        // wait, since a finished phase is not audited.
        game.WaitUntil(() => !IsInPlay || (game.IsBoardAtRest && !Level.HasRunningRoutine), what: "rest");
        if (!IsInPlay)
            return false;

        Note("checks at rest");
        if (trace != TextWriter.Null)
            trace.WriteLine(BoardAudit.Picture());
        return BoardAudit.Faults().FirstOrDefault() is { } fault ? throw new InvalidOperationException(fault) : true;
    }

    private void CheckAtRest() => Settle();

    private void CheckUndo()
    {
        if (!Settle() || Pick(BoardAudit.CatsToTap().Where(cat => !cat.isSpare)) is not { } cat)
            return;

        string before = BoardAudit.Picture();
        // After the undo, a set grown from one pin to that pin and a key is noted without
        // comparing the Pictures; with the same set, the two Pictures must match to the letter.
        var openBefore = BoardAudit.OpenPieces();
        Tap(cat);
        // Unless the tapped cat is the latest in the history, there is nothing to test, as an undo
        // would not take back this tap.
        if (!Settle() || FieldSheet.instance.blockHistory.LastOrDefault() != cat)
            return;

        Use(Booster.Undo);
        if (!Settle())
            return;

        // A piece stays open for as long as it has a route, even one that it has cleared for itself.
        if (BoardAudit.OpenPieces().IsProperSupersetOf(openBefore))
            Note("undos that left a piece open by its own rule");
        else if (BoardAudit.Picture() == before)
            Note("undos that restored the board");
        else
            throw new InvalidOperationException($"Undoing {cat.Name} did not restore this board:\n{before}\nIt left:");
    }

    /// <summary>
    /// Copies the cats first, as CatsToTap is lazy. An empty choice gives null and draws no number.
    /// </summary>
    private BlockState? Pick(IEnumerable<BlockState> cats) =>
        cats.ToArray() is { Length: > 0 } all ? all[dice.Next(all.Length)] : null;

    private void Note(string name, string detail = "")
    {
        events.Add(name);
        trace.WriteLine($"{Time.SinceStart,8:0.000} {name} {detail}");
    }

    /// <param name="Events">What was done, one entry each time.</param>
    public sealed record Run(IReadOnlyList<string> Events, string? Fault);
}
