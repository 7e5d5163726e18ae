namespace Purlwick.Game.Board;

/// <summary>What sets one of the four boosters apart from the others.</summary>
/// <param name="FreeLevel">The level that introduces it; every use there is free.</param>
/// <param name="Lockout">The seconds for which a use refuses taps and other boosters.</param>
public sealed record Booster(int Number, string Name, int Price, int FreeLevel, float Lockout, Icon_SeasonPass Icon)
{
    public static readonly Booster Undo = new(1, "Undo", 40, 5, 0.5f, Icon_SeasonPass.Skill01);
    public static readonly Booster Spare = new(2, "Spare", 100, 10, 1, Icon_SeasonPass.Skill02);
    public static readonly Booster Shuffle = new(3, "Shuffle", 40, 15, 1, Icon_SeasonPass.Skill03);
    public static readonly Booster Magnet = new(4, "Magnet", 80, 20, 2, Icon_SeasonPass.Skill04);

    public static IReadOnlyList<Booster> All { get; } = [Undo, Spare, Shuffle, Magnet];

    public Sprite Sprite => $"icons/{Name.ToLowerInvariant()}";

    public string CountKey => PrefsKeys.SkillCount(Number);

    public string UsedCountKey => PrefsKeys.SkillUsedCount(Number);
}
