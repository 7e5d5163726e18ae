namespace Purlwick.Game.Board;

/// <summary>What the panels and the level flow tell all bombs at once.</summary>
public sealed class BombController
{
    /// <summary>Switches every bomb off.</summary>
    public Action OnBombCleared { get; set; } = delegate { };

    public Action DestroyBombs { get; set; } = delegate { };

    /// <summary>Sets every bomb going again.</summary>
    public Action PlayOnBombs { get; set; } = delegate { };
}
