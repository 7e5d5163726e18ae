/*
 * Pairs each podium place with its three rewards, shows them as cells and pays them out. Place p
 * is All[p - 1], so the order of the entries decides who gets what.
 */
namespace Purlwick.Game.Events;

/// <summary>What a place on the tower's podium pays, and the event that reports it.</summary>
public sealed record TowerPrize(string EventName, Reward Coins, Reward Hearts, Reward Booster)
{
    /// <summary>First place first.</summary>
    public static IReadOnlyList<TowerPrize> All { get; } =
    [
        new("CTR_1st", Reward.Coins(15), Reward.UnlimitedMinutes(10), Reward.Shuffle()),
        new("CTR_2nd", Reward.Coins(25), Reward.UnlimitedMinutes(15), Reward.Undo()),
        new("CTR_3rd", Reward.Coins(75), Reward.UnlimitedMinutes(20), Reward.Spare()),
    ];

    /// <summary>
    /// Builds new cells on each call, so several popups can show the same prize at their own size.
    /// First place reads "x 15" and "10m", then its booster.
    /// </summary>
    public RewardCell[] ToCells(float size) =>
    [
        new(Coins.Icon, $"x {Coins.Amount}", size),
        new(Hearts.Icon, $"{Hearts.Amount}m", size),
        new(Booster.Icon, $"x {Booster.Amount}", size),
    ];

    public void Grant(Vector2 from)
    {
        Coins.Grant();
        Hearts.Grant(from);
        Booster.Grant(from);
    }
}
