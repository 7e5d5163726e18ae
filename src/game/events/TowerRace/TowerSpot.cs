namespace Purlwick.Game.Events;

/// <summary>Where on the tower an avatar stands. Of two that overlap, the greater depth draws in front.</summary>
public readonly record struct TowerSpot(Vector2 Position, int Depth)
{
    /// <summary>Where a floor that the tower does not have sends an avatar.</summary>
    public static readonly TowerSpot Nowhere = new(Vector2.Zero, 1);
}
