namespace Purlwick.Game.Economy;

public static class RewardExtensions
{
    /// <summary>Pays the rewards in their order.</summary>
    public static void Grant(this IEnumerable<Reward> rewards, Vector2? from = null)
    {
        foreach (var reward in rewards)
            reward.Grant(from);
    }
}
