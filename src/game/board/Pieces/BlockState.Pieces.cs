namespace Purlwick.Game.Board;

// What pipes, cages and the Magnet need of a cat.
public sealed partial class BlockState
{
    /// <summary>The pipe that the cat is in, came out of, or started in front of.</summary>
    public BlockPipe? startPipe { get; set; }

    public CageKind cageKind { get; private set; }

    public CageController? cageController { get; private set; }

    /// <summary>The cat stands on its start tile, or is on its way back to it.</summary>
    public bool IsOnItsTile => IsActive && !isCalculated && !isSpare;

    public bool IsUnderBox => boxController is { isBoxOpened: false };

    /// <summary>
    /// Puts the cat out of sight and out of play. It may have been on its way back to the front tile.
    /// </summary>
    public void HideInPipe()
    {
        isPipe = true;
        isClickable = isReady = tapCollider.IsEnabled = false;
        MovingCats.Remove(this);
        FieldSheet.instance.returningBlockList.Remove(this);
        this.At(startTile.Position).Scaled(1).Ordered(BoardOrder.Pieces).Hide();
    }

    public void PutInCage(CageKind kind)
    {
        cageKind = kind;
        cageController = new CageController(kind).In(body);
        CageManager.instance.InputCage(this);
    }

    public void LetCageOpen(bool fact)
    {
        if (fact)
        {
            cageController?.DoCageClear();
        }
        else if (cageController is not null)
        {
            cageController.DoCageReturn();
            GetStuck();
        }
    }

    /// <summary>Rids the cat of its cage or box.</summary>
    public void Uncover()
    {
        LetCageOpen(true);
        boxController?.DoBoxClear(position_Clear);
    }
}
