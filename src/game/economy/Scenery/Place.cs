namespace Purlwick.Game.Economy;

/// <summary>Where one cat lives. Positions are in hundreds of pixels from the middle of the home screen.</summary>
/// <param name="Name">Its folder and its palette in assets/art/scenery.</param>
/// <param name="Balloon">Where the moored balloon bobs, clear of the landmark.</param>
/// <param name="SeaLevel">The height at which a boat sails; null inland.</param>
public sealed record Place(string Name, float LandmarkX, Vector2 Balloon, float? SeaLevel = null, bool HasClouds = true)
{
    /// <summary>In the order of the cats.</summary>
    public static IReadOnlyList<Place> Homes { get; } =
    [
        new("town", 0.8f, new(-2.3f, 5.2f)),
        new("blossom", 2, new(-2.6f, 6.1f)),
        new("seaside", 2.5f, new(-2.5f, 4.6f), SeaLevel: 0.85f),
        new("candy", 0, new(2.6f, 6.1f)),
        new("desert", 0, new(-2.7f, 6.2f)),
        new("tulips", -1.1f, new(2.7f, 5.4f)),
        new("snow", -1.7f, new(2.3f, 5.5f)),
        new("forest", -0.6f, new(2.9f, 6.5f)),
        new("funfair", -0.6f, new(2.9f, 6.5f)),
        new("clouds", 0, new(2.6f, 6.1f)),
        new("island", 0, new(-2.5f, 5.6f), SeaLevel: 0.35f),
        new("harbour", 0, new(1.2f, 6.3f), SeaLevel: 0.4f),
        new("moon", 2.3f, new(0.1f, 6.2f), HasClouds: false),
    ];

    /// <summary>Where the next cat will live.</summary>
    public static Place BuildingSite { get; } = new("building-site", 0.3f, new(-2.9f, 3.4f));
}
