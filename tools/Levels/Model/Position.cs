namespace Purlwick.Tools.Levels;

/// <summary>A board at rest between two taps. Colours play no part in it.</summary>
/// <param name="Taken">The cats that have left, numbered as <see cref="Puzzle.CatAt"/> does.</param>
/// <param name="Stacked">The cells that still have a cat on them or queued for them.</param>
/// <param name="Covered">The cells held by a closed gate.</param>
/// <param name="Open">The empty cells with a way out.</param>
/// <param name="Ready">The cells whose cat can be tapped.</param>
internal readonly record struct Position(Bits Taken, Bits Stacked, Bits Covered, Bits Open, Bits Ready);
