namespace Purlwick.Game.Board;

public sealed partial class FieldSheet
{
    /// <summary>The running number that cats and pipes are named by while a stage is built.</summary>
    public int blockCount { get; set; }

    public static List<int> ConvertStringToIntList(string input)
    {
        List<int> digits = [];
        foreach (char digit in input)
        {
            if (char.IsAsciiDigit(digit))
                digits.Add(digit - '0');
            else
                Log.Info($"Failed to parse character: {digit}");
        }

        return digits;
    }

    public static List<int> ConvertBombCodeToIntList(string input) =>
        [.. input.Chunk(2).Select(group => int.Parse(group))];

    /// <summary>The colour of each cat in creation order.</summary>
    public static List<int> GetColorList(string blockColor)
    {
        if (GameModeManager.instance.isCatColorFixed)
            return [.. blockColor.Select(LevelRecord.ColorCode)];

        List<int> colors =
            [.. blockColor.SelectMany((triples, index) => Enumerable.Repeat(index + 1, 3 * (triples - '0')))];
        Rng.Shuffle(colors);
        return colors;
    }

    /// <summary>Fills the floor that <see cref="SetTileRoot"/> has just laid out with the pieces of a record.</summary>
    /// <param name="mode">The mode to switch to first; <see cref="GameMode.Dev"/> keeps the current one.</param>
    /// <returns>False when nothing was built.</returns>
    public bool SetStage(Info_Level.Data record, GameMode mode = GameMode.Dev)
    {
        var game = GameManager.instance;
        var modes = GameModeManager.instance;
        modes.SetGameMode((int)mode);
        DevModeManager.i.StopAutoClear();
        game.isCleared = false;
        game.RenewUIInfo();
        blockHistory.Clear();
        FitScreen();
        if (!Accepts(record))
            return false;

        if (modes.gameMode == GameMode.Bus && !modes.isCatColorFixed)
            modes.InsertColorCode(record.blockColor);
        Build(record);
        game.DoLateAllCheckBlockForSetUp();
        SkillManager.instance.SkillConditionReset();
        game.isFocused = true;
        return true;
    }

    /// <summary>Creates a cat on a tile and enters it in the board's lists. The tile is not marked.</summary>
    public BlockState AddCat(AtreeNode tile, string name = "block")
    {
        var block = new BlockState().Named(name + blockCount++).At(tile.Position);
        block.SetStartTile(tile);
        blockRoot.Add(block);
        blockStateRoot.Add(block);
        return block.In(puzzleBox);
    }

    private static bool Accepts(Info_Level.Data record)
    {
        var game = GameManager.instance;
        var modes = GameModeManager.instance;
        if (LevelRecord.FindFault(record, modes.isCatColorFixed) is { } fault)
        {
            Log.Error(fault);
            game.DoTextWarning(fault);
            return false;
        }

        List<RecordMismatch> mismatches =
            [.. LevelRecord.Mismatches(record, modes.isCatColorFixed, game.stageLevel, game.stageLevelPhase)];
        foreach (var mismatch in mismatches)
        {
            Log.Error(mismatch.Message);
            if (modes.gameMode == GameMode.Dev)
                game.DoTextWarning(mismatch.Message);
            game.DoClearLevel();
        }

        if (mismatches.Count == 0)
            Log.Info("블럭과 색상 개수 매치 이상무");
        return !mismatches.Exists(mismatch => mismatch.StopsBuild);
    }

    private void Build(Info_Level.Data record)
    {
        var colors = GetColorList(record.blockColor);
        var storage = new Queue<int>(ConvertStringToIntList(record.pipeBlockStorage));
        var bombTimers = new Queue<int>(ConvertBombCodeToIntList(record.bombTimer));
        var cells = LevelRecord.Cells(record.stageInfo).ToList();
        blockCount = 0;

        foreach (var cell in cells)
            Place(cell, storage, bombTimers);

        // A record that is short of colours is being skipped as cleared; its last cats only need something to wear.
        foreach (var (index, block) in blockRoot.Index())
            block.SetColor(index < colors.Count ? colors[index] : 1);

        LinkFrontCats();
        FitPins(cells);
        foreach (var (index, block) in blockRoot.Where(block => block.isBox).Index())
            block.boxController!.IsPeeking = index % 2 == 0;

        AllWallCheck();
        blockRoot.ForEach(block => block.PopIn());
    }

    private void Place(BoardCell cell, Queue<int> storage, Queue<int> bombTimers)
    {
        var tile = tileRoot[cell.X, cell.Y]!;
        tile.isEmpty = false;

        switch (cell.Code)
        {
            case '1' or '8' or '9':
                wallRoot[cell.X, cell.Y] = new Wall(cell.X, cell.Y);
                break;
            case '2':
                AddCat(tile);
                break;
            case '3':
                AddCat(tile, "blockBox").PutInBox();
                break;
            default:
                PlaceObstacle(cell.Code, tile, storage, bombTimers);
                break;
        }
    }
}
