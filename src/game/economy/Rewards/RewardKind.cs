/*
 * Lists what a Reward can give, with the boosters last and in the order of Booster.All, because
 * Reward indexes it by Kind - Undo: Shuffle gives 2.
 */
namespace Purlwick.Game.Economy;

public enum RewardKind
{
    Coins,
    TunaCans,
    Hearts,
    UnlimitedMinutes,
    Undo,
    Spare,
    Shuffle,
    Magnet,
}
