namespace Purlwick.Game.Board;

/// <summary>The board: its grid of tiles and walls, and every piece of the stage in play.</summary>
public sealed partial class FieldSheet : Manager<FieldSheet>
{
    public const int highestLevelInfo = LevelTable.LastLevel;
    public const string key_isFatalErrorOccured = "isFatalErrorOccur";

    private const int GridWidth = LevelRecord.Columns + 2;
    private const int GridHeight = LevelRecord.Rows + 1;

    public FieldSheet() => puzzleBox.Add(backdrop, decorations, Trail, BusRoot);

    /// <summary>The parent of every piece. Cell (x, y) has its middle at the local point (x, y).</summary>
    public Node puzzleBox { get; } = new("Board") { SortsByY = true };

    /// <summary>The middle of the road, in units of one slot of the waiting line.</summary>
    public Node BusRoot { get; } = new Node("Buses").Ordered(BoardOrder.InLine).Hidden();

    public PawTrail Trail { get; } = new();

    public AtreeNode?[,] tileRoot { get; private set; } = new AtreeNode?[GridWidth, GridHeight];

    /// <summary>Edge walls, inner walls and the walls that hold a pin.</summary>
    public Wall?[,] wallRoot { get; private set; } = new Wall?[GridWidth, GridHeight];

    /// <summary>The cats that are still in play, in creation order; those inside pipes too.</summary>
    public List<BlockState> blockRoot { get; } = [];

    /// <summary>Every cat of the stage, cleared ones too.</summary>
    public List<BlockState> blockStateRoot { get; } = [];

    /// <summary>The cats that an undo may bring back, in the order they were sent.</summary>
    public List<BlockState> blockHistory { get; } = [];

    public List<BlockState> returningBlockList { get; } = [];

    public int fieldScaleX { get; private set; }

    public int fieldScaleY { get; private set; }

    public int GetHighestLevelInfo() => highestLevelInfo;

    public bool IsAnyBlockReady() => blockRoot.Exists(block => block.isReady);

    public AtreeNode? TileAt(int x, int y) => tileRoot.At(x, y);

    /// <summary>Lays out an empty floor of x columns and y rows inside its edge walls.</summary>
    public void SetTileRoot(int x, int y)
    {
        GameManager.instance.HideTutorial();
        hasCaption = false;
        fieldScaleX = Math.Clamp(x, 0, LevelRecord.Columns);
        fieldScaleY = Math.Clamp(y, 0, LevelRecord.Rows);
        if ((fieldScaleX, fieldScaleY) != (x, y))
            Log.Warning("Invalid position. Ensure x and y are within bounds.");

        for (int column = 0; column <= fieldScaleX + 1; column++)
        {
            for (int row = 0; row <= fieldScaleY; row++)
            {
                if (column == 0 || column > fieldScaleX || row == fieldScaleY)
                    wallRoot[column, row] = new Wall(column, row);
                else
                    tileRoot[column, row] = new AtreeNode(tileRoot, column, row);
            }
        }

        decorations.Scatter(fieldScaleX, fieldScaleY);
        Trail.Clear();
        AllWallCheck();
        StageAdImage.instance.ShowAd(x, y);
        FitScreen();
    }

    public void DeleteStage()
    {
        DeletePieces();
        GameManager.instance.SetRestartAndContinuePanel(false);

        // Hiding ends a cat's walk and frees its collider now, before the next stage is built in this same step.
        blockStateRoot.ForEach(block => block.Hidden().Destroy());
        tileRoot = new AtreeNode?[GridWidth, GridHeight];
        wallRoot = new Wall?[GridWidth, GridHeight];
        returningBlockList.Clear();
        blockRoot.Clear();
        blockStateRoot.Clear();
        WaitingLine.instance.Clear();
        SkillManager.instance.ListGetOutGetBack.Clear();
    }

    protected override void Start()
    {
        int lastReached = Prefs.GetInt("LastReachLevel", 1);
        if (lastReached > PlayerProgress.HighestLevel)
            Prefs.SetInt(PrefsKeys.highestLevel, lastReached);
    }
}
