namespace Purlwick.Game.Events;

/// <summary>The bands and the prizes of one tier, for both the judgement and the screen that foretells it.</summary>
/// <param name="LastPromoted">The worst rank that moves up; 0 in the top tier.</param>
/// <param name="LastSafe">The worst rank that does not move down.</param>
/// <param name="Gold">By <see cref="LeagueResultEnum"/>.</param>
/// <param name="PodiumBonus">For ranks 1 to 3.</param>
public sealed record LeagueTier(
    LocalizeString Title, int LastPromoted, int LastSafe, int RowsShown, int[] Gold, int[] PodiumBonus)
{
    /// <summary>Lowest first.</summary>
    public static readonly IReadOnlyList<LeagueTier> All =
    [
        new(LanguageManager.string_BronzeLeague, 30, 100, 100, [10, 5, 5], [30, 15, 10]),
        new(LanguageManager.string_SilverLeague, 30, 70, 100, [20, 10, 15], [50, 35, 20]),
        new(LanguageManager.string_GoldLeague, 30, 70, 100, [35, 20, 15], [70, 50, 35]),
        new(LanguageManager.string_PlatinumLeague, 10, 35, 100, [50, 35, 20], [100, 70, 50]),
        new(LanguageManager.string_RubyLeague, 10, 35, 50, [75, 50, 40], [150, 100, 75]),
        new(LanguageManager.string_DiamondLeague, 0, 30, 50, [75, 75, 60], [250, 150, 100]),
    ];

    public static Icon_SeasonPass TrophyOf(int tier) => Icon_SeasonPass.Trophy06 - tier;

    public LeagueResultEnum ResultAt(int rank) =>
        rank <= LastPromoted ? LeagueResultEnum.Promote
        : rank <= LastSafe ? LeagueResultEnum.Survive
        : LeagueResultEnum.Demote;

    public int GoldAt(int rank) => Gold[(int)ResultAt(rank)] + PodiumBonus.ElementAtOrDefault(rank - 1);
}
