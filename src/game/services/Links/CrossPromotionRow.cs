namespace Purlwick.Game.Services;

/// <summary>The sibling games that the player has not looked at yet, for the settings and the pause panel.</summary>
public sealed class CrossPromotionRow : Row
{
    private readonly LinkTile[] tiles = LinkTile.SiblingGames(height: 200);

    public CrossPromotionRow() : base(gap: 24) => Add(tiles);

    protected override void Awake() => SNSPanelManager.i.BubblesRenewed += Renew;

    private void Renew()
    {
        foreach (LinkTile tile in tiles)
            tile.IsActive = tile.IsNew;
        IsActive = tiles.Any(tile => tile.IsActive);
    }
}
