namespace Purlwick.Game.Shell;

/// <summary>The kinds of reward icon, in passes, offers and flights to the counters.</summary>
public enum Icon_SeasonPass
{
    Coin01,
    Coin02,
    Coin03,
    Coin04,
    Coin05,
    Heart00,
    Heart01,
    Heart02,
    Skill01,
    Skill02,
    Skill03,
    Skill04,
    Gift01,
    Gift02,
    TunaCan,
    TunaCan_wNoFeed,
    Trophy01,
    Trophy02,
    Trophy03,
    Trophy04,
    Trophy05,
    Trophy06,
}
