namespace Purlwick.Game.Board;

/// <summary>The zone that a bus last reached.</summary>
public enum BusLocation
{
    Behind,
    Parking,
    PickUp,
    Out,
}
