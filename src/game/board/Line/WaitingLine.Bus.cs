namespace Purlwick.Game.Board;

public sealed partial class WaitingLine
{
    /// <summary>Lets every cat of the line that the bus at the stop can take board it.</summary>
    public void AllInsertAsPassenger() => blockWaitingList.ForEach(block => TryToBoard(block));

    public void AllBringToBus(BusState bus)
    {
        foreach (var passenger in bus.passengerList)
            BringToSeat(passenger, bus);
        AllBringToLine();
    }

    private bool TryToBoard(BlockState block)
    {
        bool canBoard = mode.gameMode == GameMode.Bus && mode.IsOkayToBus(block);
        if (canBoard)
            StartRoutine(LateBringToLine(block));
        return canBoard;
    }

    private Routine LateBringToLine(BlockState block)
    {
        yield return Wait.Frame;

        // The cat may have been asked twice, or a booster may have taken it within the frame.
        if (block.isBusTaking || block.isSpare || !block.isCalculated)
            yield break;

        if (mode.IsOkayToBus(block) && mode.focusedBus is { } bus)
        {
            mode.InsertIntoBus(block);
            FieldSheet.instance.blockHistory.Clear();
            BringToSeat(block, bus);
        }
        else if (!blockWaitingList.Contains(block))
        {
            InsertByColor(block);
        }

        AllBringToLine();
    }

    private void BringToSeat(BlockState passenger, BusState bus)
    {
        passenger.isBusTaking = true;
        BringToLine(passenger, bus.positionList[bus.passengerList.IndexOf(passenger)]);
    }
}
