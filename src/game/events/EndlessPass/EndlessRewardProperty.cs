namespace Purlwick.Game.Events;

/// <summary>One step of the ladder. A paid step's rewards are those of its product, which pays them.</summary>
public sealed record EndlessRewardProperty(params Reward[] Rewards)
{
    /// <summary>Null for a free step or an ad step.</summary>
    public string? iapID { get; init; }
}
