namespace Purlwick.Game.Events;

// Where the avatars stand, and which of them draws in front: each cat that arrives somewhere comes before the last.
public sealed partial class CTR_PlayerManager
{
    private const int CrowdDepth = 31;

    /// <summary>Counts down as cats arrive at the base, each a row nearer than the one before.</summary>
    public int moveStack { get; private set; } = CrowdDepth;

    /// <summary>Counts up as cats arrive on the floors.</summary>
    public int floorStack { get; private set; } = 1;

    /// <param name="floor">From 0 to the winners' step of the podium.</param>
    public TowerSpot GetFloorPosition(int floor) => floor is < 0 or > TowerPlan.WinnersFloor
        ? TowerSpot.Nowhere
        : new TowerSpot(TowerPlan.FloorAnchor(floor), ++floorStack);

    public TowerSpot GetLadderPosition(int floor) => floor is < 0 or > CTR_BlockStateController.TopFloor
        ? TowerSpot.Nowhere
        : new TowerSpot(TowerPlan.LadderAnchor(floor), 1);

    public TowerSpot GetRandomBasePosition()
    {
        moveStack = Math.Max(1, moveStack - 1);
        float x = Rng.ForLooks(TowerPlan.BottomLeft.X, TowerPlan.BottomRight.X);
        return new TowerSpot(new Vector2(x, TowerPlan.BottomLeft.Y - 7 * moveStack), moveStack);
    }

    /// <summary>Puts every cat at one depth, where the lower on the screen draws in front.</summary>
    public void AllZaxisZero()
    {
        ResetStacks();
        foreach (var racer in racers)
            racer.Avatar?.Depth = 1;
    }

    private void ResetStacks() => (moveStack, floorStack) = (CrowdDepth, 1);
}
