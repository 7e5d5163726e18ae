/*
 * Tells the tracks apart; claiming on Premium also needs the purchase.
 */
namespace Purlwick.Game.Events;

public enum PassTrack
{
    Free,
    Premium,
}
