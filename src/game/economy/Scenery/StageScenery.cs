/*
 * Builds a place once, in its constructor, from the sprites and positions that its Place names.
 * Depth comes from sorting orders: the skyline, the boat and the landmark share 2, the foreground
 * is at 4, and the airship switches between 1 and 3 to pass behind and in front. Whatever drifts
 * carries a mover component, which runs without further calls from here. Pictures made through
 * Tinted are remembered, so that Tint can recolour them later.
 */
namespace Purlwick.Game.Economy;

/// <summary>One place, from its sky to the dais with the cushion, with all that drifts about in it.</summary>
public sealed class StageScenery : Node
{
    /// <summary>Enough for the widest screen.</summary>
    public const float Width = 14.4f;

    // The airship passes at 1 and 3.
    private const int Skyline = 2;
    private const int Foreground = 4;

    private readonly List<SpriteRenderer> tinted = [];

    public StageScenery(Place place)
    {
        Add(new SpriteRenderer($"scenery/sky:{place.Name}") { IsTile = true });
        if (place.HasClouds)
        {
            // Clouds are placed by the balloon to keep clear of it: one mirrored across the
            // middle, one halfway out on its own side but higher. In the town, with the balloon at
            // -2.3, they hang at 2.3 and -1.15.
            Add(Cloud(place, -place.Balloon.X, 6.9f, scale: 1, vibeTime: 5));
            Add(Cloud(place, place.Balloon.X / 2, 7.5f, scale: 0.6f, vibeTime: 4).Faded(0.65f));
        }

        var airship = new SpriteRenderer("scenery/airship").At(0, 0.7f).Scaled(0.6f);
        // The airship must be the folder's first child, since the controller moves the folder but
        // sorts and flips Children[0].
        Add(new Folder { airship }.With(new MetaCatBalloonController()));
        Add(Tinted($"scenery/{place.Name}/skyline").Ordered(Skyline));
        if (place.SeaLevel is { } level)
            Add(Boat().At(0, level).Ordered(Skyline));

        Add(new SpriteRenderer($"scenery/{place.Name}/landmark").At(place.LandmarkX, 0).Ordered(Skyline));
        Add(new Node("Foreground")
        {
            Tinted($"scenery/{place.Name}/ground"),
            new Node
            {
                Tinted("scenery/balloon").With(new MetaCatBalloonMainController()),
            }.At(place.Balloon).Scaled(0.9f),
            Neighbour().At(-4.2f, -0.75f).Scaled(0.72f),
            new SpriteRenderer($"scenery/dais:{place.Name}").At(0, -2.1f),
        }.Ordered(Foreground));
    }

    /// <summary>Tints the ground, the skyline, the clouds and the balloon.</summary>
    public void Tint(Color color) => tinted.ForEach(picture => picture.Tint = color);

    private static Node Boat()
    {
        var boat = new SpriteRenderer();
        // Sails from 3.1 to -3.1 about the node, 16 seconds each way. The same renderer goes to
        // the node and to the mover, which picks its sprite in Start.
        return new Node("Boat") { boat }.With(new MetaCatBoatMainController(boat) { wide = 3.1f, moveTime = 16 });
    }

    private static Node Neighbour()
    {
        var cat = new Cat(loop: "sit_idle1");
        return new Node("Neighbour") { cat.With(new MetaCatPersonMainController(cat)) };
    }

    /// <summary>
    /// The mover overwrites the position of the picture it sits on, so the cloud's place and scale
    /// belong to the outer node.
    /// </summary>
    private Node Cloud(Place place, float x, float y, float scale, float vibeTime) => new Node("Cloud")
    {
        Tinted($"scenery/cloud:{place.Name}")
            .With(new MetaCatBalloonMainController { height = 0.1f, vibeTime = vibeTime }),
    }.At(x, y).Scaled(scale);

    /// <summary>
    /// Returns the very renderer it recorded, so callers can go on to order or fade it and Tint
    /// still reaches it.
    /// </summary>
    private SpriteRenderer Tinted(Sprite sprite)
    {
        tinted.Add(new SpriteRenderer(sprite));
        return tinted[^1];
    }
}
