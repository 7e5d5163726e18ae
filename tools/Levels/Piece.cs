/*
 * Ties each sort of obstacle to its board characters and to a level and phase. Locks, balloons and
 * cages also list the keys, buttons and hammers that work them.
 */
namespace Purlwick.Tools.Levels;

/// <summary>A sort of obstacle, and the phase whose caption introduces it.</summary>
internal sealed record Piece(string Name, string Characters, int Level, int Phase)
{
    public static readonly Piece Pipes = new("pipes", Symbols.Pipes, 3, 1);
    public static readonly Piece Boxes = new("boxes", $"{Symbols.Box}", 7, 3);
    public static readonly Piece Pins = new("pins", Symbols.Pins, 21, 1);
    public static readonly Piece Locks = new("locks", Symbols.Locks + Symbols.Keys, 33, 1);
    public static readonly Piece Balloons = new("balloons", Symbols.Balloons + Symbols.Buttons, 48, 1);
    public static readonly Piece Cages = new("cages", Symbols.Cages + Symbols.Hammers, 63, 1);
    public static readonly Piece Bombs = new("bombs", $"{Symbols.Bomb}", 70, 1);

    /// <summary>
    /// Static fields are set in the order they are written, so both lists must stay below the
    /// pieces or they would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Piece> All = [Pipes, Boxes, Pins, Locks, Balloons, Cages, Bombs];

    /// <summary>Those that the player has to open.</summary>
    public static readonly IReadOnlyList<Piece> Gates = [Pins, Locks, Balloons, Cages];
}
