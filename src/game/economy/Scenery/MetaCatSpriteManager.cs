namespace Purlwick.Game.Economy;

/// <summary>The looks that the boats and the neighbours choose from.</summary>
public static class MetaCatSpriteManager
{
    private static readonly string[] MetaCat_Boat = ["red-boat", "blue-boat", "wooden-boat"];
    private static readonly int[] MetaCat_Person = [2, 3, 5, 8, 11, 12];

    public static Sprite RandomBoat() => $"scenery/boat:{AnyOf(MetaCat_Boat)}";

    /// <summary>A skin of <see cref="Cat"/>.</summary>
    public static string RandomPerson() => Cat.SkinOf(AnyOf(MetaCat_Person));

    private static T AnyOf<T>(T[] choices) => choices[(int)Rng.ForLooks(0, choices.Length) % choices.Length];
}
