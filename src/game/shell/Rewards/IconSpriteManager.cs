/*
 * Maps each reward kind to a sprite path, which converts to a Sprite on return.
 */
namespace Purlwick.Game.Shell;

/// <summary>The picture of each kind of reward.</summary>
public static class IconSpriteManager
{
    /// <summary>
    /// Kinds without their own arm are numbered from Trophy01: it gives tier1, and Trophy06, five
    /// places on, gives tier6. The trophies must stay consecutive in the enum, and a new kind needs
    /// its own arm or it gets a trophy path.
    /// </summary>
    public static Sprite Of(Icon_SeasonPass icon) => icon switch
    {
        Icon_SeasonPass.Coin01 => "icons/coin",
        Icon_SeasonPass.Coin02 => "icons/coins-1",
        Icon_SeasonPass.Coin03 => "icons/coins-2",
        Icon_SeasonPass.Coin04 => "icons/coins-3",
        Icon_SeasonPass.Coin05 => "icons/coins-4",
        Icon_SeasonPass.Heart00 => "icons/heart",
        Icon_SeasonPass.Heart01 => "icons/heart-unlimited",
        Icon_SeasonPass.Heart02 => "icons/heart-plus",
        Icon_SeasonPass.Skill01 => "icons/undo",
        Icon_SeasonPass.Skill02 => "icons/spare",
        Icon_SeasonPass.Skill03 => "icons/shuffle",
        Icon_SeasonPass.Skill04 => "icons/magnet",
        Icon_SeasonPass.Gift01 => "icons/gift",
        Icon_SeasonPass.Gift02 => "icons/gift-big",
        Icon_SeasonPass.TunaCan or Icon_SeasonPass.TunaCan_wNoFeed => "icons/tuna",
        _ => $"icons/trophy:tier{icon - Icon_SeasonPass.Trophy01 + 1}",
    };
}
