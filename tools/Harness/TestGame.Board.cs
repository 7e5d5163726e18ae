using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Harness;

// Playing the board.
public sealed partial class TestGame
{
    /// <summary>The colours of the cats in the waiting line, from the left.</summary>
    public int[] Line => [.. WaitingLine.instance.blockWaitingList.Select(cat => cat.code_Color)];

    /// <summary>Nothing walks, clears or is about to be looked at again, and taps are taken.</summary>
    public bool IsBoardAtRest =>
        SkillManager.instance is { SkillDefaultTimer: >= 0, SkillOnlySkillTimer: >= 0, isRouteSkillRunning: false }
        && !GameManager.instance.isLateAllCheckBlockRunning
        && WaitingLine.instance.blockDyingCount == 0
        && !FieldSheet.instance.blockRoot.Exists(cat => cat.IsMoving)
        && !Mechanisms.Any(mechanism => mechanism.HasRunningRoutine);

    /// <summary>
    /// Whatever may still change the board by itself. A balloon floats, and a bomb ticks, at rest too.
    /// </summary>
    private static IEnumerable<Node> Mechanisms =>
    [
        CageManager.instance,
        BalloonManager.i,
        MagnetLine.instance,
        GameModeManager.instance,
        .. GameModeManager.instance.List_Bus,
        .. FieldSheet.instance.Pieces.Where(piece => piece is not (BalloonState or BombState)),
    ];

    /// <summary>A record from rows of piece codes, written as they are seen: the exit row comes last.</summary>
    public static Info_Level.Data Board(string colors, params string[] rows) => new()
    {
        sizeX = rows[0].Length,
        sizeY = rows.Length,
        stageInfo = string.Concat(
            rows.Reverse().Select(row => row.Replace('.', '0').PadRight(LevelRecord.Columns, '0')))
            .PadRight(LevelRecord.Columns * LevelRecord.Rows, '0'),
        blockColor = colors,
    };

    /// <summary>Goes straight to a phase, at no cost in hearts. Level -10 with a day is that day's bus map.</summary>
    public void StartLevel(int level, int phase = 1)
    {
        GameModeManager.instance.SetGameMode((int)(level == LevelTable.BusLevel ? GameMode.Bus : GameMode.Normal));
        FieldSheet.instance.LevelSelect(level, phase);
        UIManager.instance.SceneChangeIntoGame();
        WaitForBoard();
    }

    /// <summary>Plays a record in place of phase 2 of a level, whose theme, pace and boosters it takes.</summary>
    /// <param name="isColorFixed">Whether the record names each cat's colour, bottom row first.</param>
    public void LoadBoard(Info_Level.Data record, int level = 22, bool isColorFixed = true)
    {
        FieldSheet.instance.LevelSelect(level, 2);
        UIManager.instance.SceneChangeIntoGame();
        FieldSheet.instance.DeleteStage();
        GameModeManager.instance.SetCatColorFixed(isColorFixed);
        Info_Level.SetStage(record);
        if (FieldSheet.instance.blockRoot.Count > 0)
            WaitForBoard();
    }

    /// <summary>Plays a colour-fixed record, with its order of buses, in place of a daily bus map.</summary>
    public void LoadBusBoard(Info_Level.Data record)
    {
        StartLevel(LevelTable.BusLevel);
        FieldSheet.instance.DeleteStage();
        Info_Level.SetStage(record);
        WaitForBoard();
    }

    /// <summary>The cat that stands on a cell.</summary>
    public BlockState? CatAt(int x, int y) => FieldSheet.instance.blockRoot.Find(cat =>
        cat.IsActive && cat.Parent == FieldSheet.instance.puzzleBox && cat.Position == new Vector2(x, y));

    /// <summary>Clicks a cell and, unless told not to, lets all that follows from it come to rest.</summary>
    public void TapCat(int x, int y, bool waits = true)
    {
        TapAt(FieldSheet.instance.puzzleBox.ToWorld(new Vector2(x, y)));
        if (waits)
            WaitForBoard();
    }

    /// <summary>Waits until the board has stayed at rest for longer than any follow-up takes to start.</summary>
    public void WaitForBoard()
    {
        const float Quiet = 0.13f;
        float busyAt = Time.RealSinceStart;
        WaitUntil(() =>
        {
            if (!IsBoardAtRest && Time.Scale > 0)
                busyAt = Time.RealSinceStart;
            return Time.RealSinceStart - busyAt > Quiet;
        }, what: "the board to come to rest");
    }

    /// <summary>Clears a freshly built phase by clicks alone, and waits until the game has moved on.</summary>
    /// <param name="record">The phase's record, when it is not the one that the table has for the level in play.</param>
    public void WinPhase(Info_Level.Data? record = null)
    {
        var game = GameManager.instance;
        record ??= LevelTable.Find(game.stageLevel, game.stageLevelPhase)!;
        WaitForBoard();
        var taps = Solver.Taps(record, [.. FieldSheet.instance.blockStateRoot.Select(cat => cat.code_Color)])
            ?? throw new InvalidOperationException("This deal cannot be won; try another seed.");

        foreach (var (index, (x, y)) in taps.Index())
            TapCat(x, y, waits: index < taps.Count - 1);
        WaitUntil(() => game.isCleared);
        Wait(0.4f);
    }

    /// <summary>Clears the remaining phases of the level in play; the result screen is then opening.</summary>
    public void WinLevel()
    {
        for (int phase = GameManager.instance.stageLevelPhase; phase <= GameManager.PhaseCount; phase++)
            WinPhase();
    }
}
