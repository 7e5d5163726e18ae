namespace Purlwick.Tools.Levels;

/// <summary>An obstacle that opens once and for all: a lock, a set of cages or balloons, or a wall pin.</summary>
/// <param name="Symbol">The key, hammer, button or pin that works it.</param>
/// <param name="Trigger">The cells to get at; for a pin, the cell to empty.</param>
/// <param name="Barrier">The cells it blocks until then.</param>
internal readonly record struct Gate(char Symbol, Bits Trigger, Bits Barrier)
{
    public bool IsPin => Symbol is Symbols.Pin or Symbols.OppositePin;

    /// <summary>All that it frees: a key or a hammer also leaves its own cell.</summary>
    public Bits Cover { get; } = Symbols.Fixtures.Contains(Symbol) ? Barrier : Barrier | Trigger;
}
