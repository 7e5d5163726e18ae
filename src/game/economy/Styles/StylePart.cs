/*
 * Names the places for items; the values 0 to 2 index the shelf's lists.
 */
namespace Purlwick.Game.Economy;

public enum StylePart
{
    head,
    face,
    body,
}
