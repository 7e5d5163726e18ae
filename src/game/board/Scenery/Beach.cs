/*
 * Dresses the ground that Seaside.Draw has already tiled, before it adds the palms. Specks come
 * from a lattice whose jitter is seeded by position, and shells from a fixed table, so a repaint
 * gives the same picture. Both are held to the same lowered rectangle.
 */
namespace Purlwick.Game.Board;

/// <summary>The background of ordinary levels: speckled sand with a few shells.</summary>
public sealed class Beach(string palette) : Seaside(palette)
{
    /// <summary>Places are in slots from the first slot of the waiting line.</summary>
    private static readonly (string Sprite, Vector2 Place, float Degrees)[] Keepsakes =
    [
        ("shell", new(-0.86f, -1.36f), 20),
        ("starfish", new(6.72f, -1.58f), -14),
        ("starfish", new(-1.75f, 0.1f), 24),
        ("shell", new(7.8f, -0.3f), -18),
        ("starfish", new(5.7f, 1.3f), 10),
        ("shell", new(6.5f, 1.42f), -12),
        ("shell", new(-0.3f, 2.3f), 16),
    ];

    protected override void PaintGround(Painter painter, Rect ground)
    {
        var specks = Field.Theme.GetSprite("specks");
        // Seaside ends the ground at -0.3, so the sand ends at -0.8 and no centre lies within half
        // a cell of that edge.
        var sand = ground with { Height = ground.Height - 0.5f };
        foreach (var place in Sprinkle(sand, 190))
            painter.Stamp(specks, place, PixelScale, isMirrored: new Scatter(place).Next() < 0.5f);

        foreach (var (sprite, slots, degrees) in Keepsakes)
        {
            var place = AtLine(slots);
            if (sand.Contains(place))
                painter.Stamp("board/scenery/" + sprite, place, PixelScale, degrees);
        }
    }
}
