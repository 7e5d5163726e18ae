namespace Purlwick.Game.Economy;

/// <summary>What an item is to one cat, named after the button that its cell shows. Stored as a digit.</summary>
public enum StyleCell
{
    closed,
    buy,
    equip,
    takeOff,
}
