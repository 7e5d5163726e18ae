namespace Purlwick.Game.Shell;

/// <summary>The coin sounds, from a single chink to a handful.</summary>
public enum Sound_Coin
{
    Coin01,
    Coin02,
    Coin03,
    Coin04,
}
