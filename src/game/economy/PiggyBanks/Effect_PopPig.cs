namespace Purlwick.Game.Economy;

/// <summary>The coin pig's show. The break has already paid the coins.</summary>
public sealed class Effect_PopPig(PiggyTier tier, int stock) : PiggyBreakShow(tier.Pig)
{
    private const int CoinsPerIcon = 35;

    private protected override void OnCracked() =>
        ItemSpawnManager.i.ForceSpawnIcon(position_PiggyHead, stock / CoinsPerIcon, Icon_SeasonPass.Coin03);

    private protected override Widget Prize() =>
        new RewardCell(IconSpriteManager.Of(Icon_SeasonPass.Coin02 + tier.Level), $"x{stock}", 300);
}
