namespace Purlwick.Game.Board;

/// <summary>
/// The seven slots under the board, where cats line up by colour until three of a kind leave together.
/// </summary>
public sealed partial class WaitingLine : Manager<WaitingLine>
{
    public const int SlotCount = 7;
    public const int MiddleSlot = 3;
    public const float moveTime = 0.2f;

    private const float PollTime = 0.1f;

    private readonly Node[] slots = [.. Enumerable.Range(0, SlotCount).Select(index => new Node("Slot").At(index, 0))];
    private readonly Bench bench = new();

    public WaitingLine() => Root.Holding(bench).Add(slots);

    /// <summary>
    /// The line on the board. Slot i lies at its local point (i, 0), and seated cats are its children.
    /// </summary>
    public Node Root { get; } = new Folder("WaitingLine");

    /// <summary>The cats of the line in slot order.</summary>
    public List<BlockState> blockWaitingList { get; } = [];

    /// <summary>Reservations: the cats that walk to the line or stand in it, at most seven.</summary>
    public List<BlockState> blockNumberList { get; } = [];

    public bool isOverflowed { get; set; }

    public bool IsFull => blockWaitingList.Count >= SlotCount;

    private static GameModeManager mode => GameModeManager.instance;

    /// <summary>Reserves a place for a cat that sets out. A cat that gets none still walks.</summary>
    public void ArrangeBlockOrder(BlockState block)
    {
        if (blockNumberList.Count < SlotCount)
            blockNumberList.Add(block);
    }

    /// <summary>Takes in a cat that has reached the end of its route.</summary>
    public void ArrangeBlockPosition(BlockState block)
    {
        if (!TryToBoard(block))
            InsertByColor(block);
        AllBringToLine();
    }

    /// <summary>Sends every cat to its slot, and looks for a cleared stage, sets of three and an overflow.</summary>
    public void AllBringToLine()
    {
        SkillManager.instance.SubTimeToSkillOnlySkillTimer(0.2f);
        if (blockNumberList.Count == 0 && FieldSheet.instance.blockRoot.Count == 0)
        {
            if (mode.gameMode == GameMode.Normal)
                GameManager.instance.DoClearLevel();
            return;
        }

        foreach (var (index, block) in blockWaitingList.Index())
        {
            if (index >= SlotCount)
                StartRoutine(BringToLineWithWaiting(block));
            else if (!TryToBoard(block))
                BringToSlot(block, index);
        }

        if (mode.gameMode == GameMode.Normal)
            ClearSets();

        if (!IsFull)
            return;

        isOverflowed = true;
        GameManager.instance.DoCheckResetLevel();
    }

    /// <summary>Moves a cat to a slot or a bus seat and seats it, unless it is already bound there.</summary>
    public void BringToLine(BlockState block, Node endPoint, Action? seated = null)
    {
        if ((!block.isReady && !IsOnTheLine(block)) || block.endPosition == endPoint || rising.Contains(block))
            return;

        block.endPosition = endPoint;
        block.SortingOrder = BoardOrder.InLine;
        block.HopTo(endPoint.Parent!, endPoint.Position, moveTime, scale: endPoint.UniformScale, landed: () =>
        {
            block.GetWait();
            seated?.Invoke();
        });
    }

    public bool IsOnTheLine(BlockState block) => Math.Abs(Root.ToLocal(block.WorldPosition).Y) <= 0.01f;

    /// <summary>Strikes a cat from the slots and the reservations.</summary>
    public void Remove(BlockState block)
    {
        blockWaitingList.Remove(block);
        blockNumberList.Remove(block);
    }

    /// <summary>Forgets the stage, with any set that was still leaving.</summary>
    public void Clear()
    {
        StopAllRoutines();
        blockWaitingList.Clear();
        blockNumberList.Clear();
        blockSpareList.Clear();
        rising.Clear();
        blockDyingCount = 0;
        bench.UnrollMat(0);
    }

    protected override void Awake() => FieldSheet.instance.puzzleBox.Add(Root);

    /// <summary>Puts a cat behind the first run of its colour, or else at the end.</summary>
    private void InsertByColor(BlockState block)
    {
        int run = blockWaitingList.FindIndex(other => other.code_Color == block.code_Color);
        int behindRun = run < 0 ? -1 : blockWaitingList.FindIndex(run, other => other.code_Color != block.code_Color);
        if (behindRun >= 0)
            blockWaitingList.Insert(behindRun, block);
        else if (!block.isBusTaking)
            blockWaitingList.Add(block);
    }

    private void BringToSlot(BlockState block, int index) => BringToLine(block, slots[index], () => bench.Press(index));

    private Routine BringToLineWithWaiting(BlockState block)
    {
        while (blockWaitingList.IndexOf(block) >= SlotCount - 1)
            yield return Wait.Seconds(PollTime);

        if (blockWaitingList.Contains(block))
            BringToSlot(block, blockWaitingList.IndexOf(block));
    }
}
