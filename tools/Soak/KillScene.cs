namespace Purlwick.Tools.Soak;

/// <summary>Where a run of kills starts, and how it plays.</summary>
internal enum KillScene
{
    /// <summary>A player well on, with coins and cans to spend, clicking about.</summary>
    Seasoned,

    /// <summary>A first launch: the first level is won by taps on its board, and the game is killed on its result.</summary>
    NewPlayer,

    /// <summary>Hearts about to grow back, and nobody touching the game.</summary>
    HeartsGrowBack,

    /// <summary>Saves prepared just before each window of <see cref="KillRoute.All"/>, entered by its buttons.</summary>
    Routes,
}
