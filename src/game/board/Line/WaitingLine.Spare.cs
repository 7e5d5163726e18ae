namespace Purlwick.Game.Board;

public sealed partial class WaitingLine
{
    /// <summary>From the slots down to the spare line, which lies in front of the bench.</summary>
    public const float SpareDrop = 1.42f;

    private const float SpareScale = 0.74f;

    /// <summary>The cats of the spare line from left to right.</summary>
    public List<BlockState> blockSpareList { get; } = [];

    public void MakeSpare(BlockState spare)
    {
        Remove(spare);
        blockSpareList.Add(spare);
        spare.endPosition = null;
        spare.GetWait();
        spare.isCalculated = false;
        spare.isClickable = true;
        spare.isSpare = true;
        AllBringToSpareLine();
    }

    public void RemoveSpare(BlockState spare)
    {
        blockSpareList.Remove(spare);
        spare.isSpare = false;
        spare.isClickable = false;
        spare.isCalculated = true;
    }

    public void ReturnSpare(BlockState spare)
    {
        RemoveSpare(spare);
        spare.PlayAnimation("stand_idle1", factLoop: true);
        ArrangeBlockOrder(spare);
        ArrangeBlockPosition(spare);
        AllBringToSpareLine();
    }

    public void AllBringToSpareLine()
    {
        // More cats than slots huddle together, or the last ones would stand off the screen, out of reach.
        float spacing = blockSpareList.Count > SlotCount ? (SlotCount - 1f) / (blockSpareList.Count - 1) : 1;
        foreach (var (index, spare) in blockSpareList.Index())
            BringToSpareLine(spare, new Vector2(index * spacing, -SpareDrop));
        bench.UnrollMat(Math.Min(blockSpareList.Count, SlotCount));
    }

    private void BringToSpareLine(BlockState block, Vector2 endPoint)
    {
        if (block.Position == endPoint && !block.IsMoving)
            return;

        block.PlayAnimation("sit_walk_front", factLoop: true);
        block.HopTo(Root, endPoint, moveTime, () => block.PlayAnimation("sit_wake", factLoop: false), SpareScale);
    }
}
