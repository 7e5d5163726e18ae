namespace Purlwick.Game.Board;

// Putting the obstacles of a record on the board, and taking them off again.
public sealed partial class FieldSheet
{
    private const int SecondsPerBombStep = 5;

    /// <summary>In the order they were built: the bottom row first, from left to right.</summary>
    public List<BlockPipe> pipeList { get; } = [];

    public List<WallPin> wall_PinList { get; } = [];

    public BombController BombController { get; } = new();

    public IEnumerable<BoardPiece> Pieces => puzzleBox.Children.OfType<BoardPiece>().Where(piece => !piece.IsDestroyed);

    public AtreeNode? TileAt(Vector2 cell) => TileAt((int)cell.X, (int)cell.Y);

    private void PlaceObstacle(char code, AtreeNode tile, Queue<int> storage, Queue<int> bombTimers)
    {
        switch (code)
        {
            case '4' or '5' or '6' or '7':
                AddPipe(tile, PipeManager.ArrowOf(code), storage.Dequeue());
                break;
            case 'a' or 'b' or 'c':
                KeyManager.instance.InputKey(new KeyState(tile, (KeyKind)KindFrom('a')).In(puzzleBox));
                break;
            case 'A' or 'B' or 'C':
                KeyManager.instance.InputLock(new LockState(tile, (KeyKind)KindFrom('A')).In(puzzleBox));
                break;
            case 'v' or 'w' or 'x':
                CageManager.instance.InputHammer(new HammerState(tile, (CageKind)KindFrom('v')).In(puzzleBox));
                break;
            case 'V' or 'W' or 'X':
                AddCat(tile, "blockCage").PutInCage((CageKind)KindFrom('V'));
                break;
            case 'l' or 'm' or 'n':
                var button = new BalloonButtonState(tile, (Enum_balloonKind)KindFrom('l'));
                BalloonManager.i.InputBalloonButton(button.In(puzzleBox));
                break;
            case 'L' or 'M' or 'N':
                BalloonManager.i.InputBalloon(new BalloonState(tile, (Enum_balloonKind)KindFrom('L')).In(puzzleBox));
                break;
            case 'O':
                new BombState(tile).In(puzzleBox).DoStartBombTimer(bombTimers.Dequeue() * SecondsPerBombStep);
                break;
        }

        int KindFrom(char firstLetter) => code - firstLetter + 1;
    }

    private void AddPipe(AtreeNode tile, PipeArrow arrow, int amount)
    {
        var pipe = new BlockPipe(tile).In(puzzleBox);
        pipe.SetPipe(arrow, amount);
        pipeList.Add(pipe);
        blockCount++;
    }

    /// <summary>
    /// A cat that starts in front of a pipe counts as its own: the next comes out the moment it leaves.
    /// </summary>
    private void LinkFrontCats()
    {
        foreach (var pipe in pipeList.Where(pipe => pipe.blockInPipeList.Count > 0))
            blockRoot.Find(cat => cat.startTile == pipe.startTile && !cat.isPipe)?.startPipe = pipe;
    }

    /// <summary>Pins go last, into the room that is left. A wall that has none for its pin stays plain.</summary>
    private void FitPins(IEnumerable<BoardCell> cells)
    {
        foreach (var cell in cells.Where(cell => cell.Code is '8' or '9'))
        {
            if (WallPin.Fit(tileRoot[cell.X, cell.Y]!, isOpposite: cell.Code == '9') is { } pin)
                wall_PinList.Add(pin.In(puzzleBox));
        }
    }

    private void DeletePieces()
    {
        KeyManager.instance.AllClear();
        CageManager.instance.AllClear();
        BalloonManager.i.AllClear();
        MagnetLine.instance.ClearMagnetLine();
        GameModeManager.instance.DestroyBuses();
        foreach (var piece in Pieces.ToList())
            piece.Hidden().Destroy();
        pipeList.Clear();
        wall_PinList.Clear();
    }
}
