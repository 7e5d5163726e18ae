namespace Purlwick.Game.Economy;

/// <summary>Some rewards side by side, as large as the width lets them be.</summary>
public sealed class RewardRow : Row
{
    private const float Spacing = 12;

    public RewardRow(IReadOnlyList<Reward> rewards, float width, float largest = 150) : base(Spacing) =>
        Add(rewards.Select(reward => reward.ToCell(MathF.Floor(Math.Min(largest, width / rewards.Count - Spacing)))));
}
