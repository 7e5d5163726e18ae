/*
 * Defines the two wheels and draws a sector by weight; the index drawn is also the place the
 * circle turns to.
 */
using static Purlwick.Game.Economy.Reward;

namespace Purlwick.Game.Events;

/// <summary>
/// A wheel's eight sectors, counter-clockwise from the top, with what each pays and how likely it is.
/// </summary>
public sealed record RouletteWheel(string Palette, params (Reward Reward, float Weight)[] Sectors)
{
    public static RouletteWheel Basic { get; } = new(
        "basic",
        (Coins(40), 1), (Coins(10), 1), (Spare(), 1), (Coins(10), 1),
        (Undo(), 1), (Coins(5), 1), (Shuffle(), 1), (Coins(5), 1));

    /// <summary>
    /// Weights are relative and sum to 80.125 here, so the 1000 coins come about once in 160 draws.
    /// </summary>
    public static RouletteWheel Super { get; } = new(
        "super",
        (Coins(1000), 0.5f), (Coins(250), 5), (Spare(3), 19.875f), (Coins(250), 5),
        (Undo(6), 19.875f), (Coins(250), 5), (Shuffle(9), 19.875f), (Coins(250), 5));

    public static Sprite IconOf(Reward reward) => reward.IconAmong(10, 40, 250, 1000);

    public int GetRandomRewardIndex()
    {
        // On the basic wheel a draw of 2.5 falls to 1.5, 0.5 and then -0.5, giving index 2. If
        // rounding leaves a remainder after the last sector, -1 becomes 0.
        float draw = Rng.Range(0, Sectors.Sum(sector => sector.Weight));
        return Math.Max(0, Array.FindIndex(Sectors, sector => (draw -= sector.Weight) <= 0));
    }
}
