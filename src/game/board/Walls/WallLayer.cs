/*
 * Draws the still part of the field from FieldSheet: chequered floor first, then four coats of
 * wall quarters, then tufts and ornaments on the wall tops. The quarters come from Wall.RenewWall,
 * so AllWallCheck has to run before walls can appear. WallSprites names the sprite for each
 * quarter and coat. Variation in the foliage is seeded by position through Scatter, so repainting
 * unchanged walls gives the same plants.
 */
namespace Purlwick.Game.Board;

/// <summary>Paints the floor and the walls. Each coat covers all walls before the next, so no seam shows.</summary>
public sealed class WallLayer : Node
{
    private static readonly Vector2 ShadowOffset = new(0.05f, -0.09f);
    private static readonly Vector2 TuftPitch = new(0.4f, 0.25f);

    /// <summary>
    /// The corners of a box 0.42 wide and 0.34 high, which stands for the tuft when its room is
    /// tested.
    /// </summary>
    private static readonly Vector2[] TuftOutline =
        [new(-0.21f, 0.17f), new(0.21f, 0.17f), new(-0.21f, -0.17f), new(0.21f, -0.17f)];

    protected override void Draw(Painter painter)
    {
        var field = FieldSheet.instance;
        var theme = field.Theme;
        foreach (var tile in field.tileRoot.OfType<AtreeNode>().Where(tile => (tile.thisX + tile.thisY) % 2 == 0))
            painter.Stamp(theme.GetSprite("floor-check"), tile.Position);

        // Sorted from top to bottom, so that a lower quarter overlaps the one behind it. Made into
        // a list because four coats walk it.
        var quarters = field.wallList.SelectMany(wall => wall.Quarters).OrderByDescending(one => one.Center.Y).ToList();
        Coat(theme.Shadow, ShadowOffset);
        Coat(theme.Front);
        Coat(theme.Border);
        Coat(theme.Body);

        // A list, because all tufts are painted before the first ornament; otherwise a later tuft
        // could cover a neighbour's ornament.
        var spots = Foliage(field).ToList();
        foreach (var spot in spots)
            painter.Stamp(theme.GetSprite("tuft"), spot, isMirrored: new Scatter(spot).Next() < 0.5f);
        foreach (var spot in spots)
            PaintOrnament(painter, spot, theme);

        void Coat(Func<WallQuarter, Sprite?> spriteOf, Vector2 offset = default)
        {
            foreach (var quarter in quarters)
            {
                // A null sprite means that this coat has nothing for the quarter, as with the
                // border of a walled-in one.
                if (spriteOf(quarter) is { } sprite)
                    painter.Stamp(sprite, quarter.Center + offset, isMirrored: quarter.Facing.X > 0);
            }
        }
    }

    /// <summary>Places in staggered rows, back to front, where a tuft lies wholly on top of the walls.</summary>
    private static IEnumerable<Vector2> Foliage(FieldSheet field)
    {
        // Keyed by cell, so two walls in the same cell would make this throw.
        var faces = field.wallList.ToDictionary(wall => new Vector2(wall.startX, wall.startY), wall => wall.Quarters);
        var view = field.Layout.View;
        // Rows are 0.25 apart, and odd ones shift by half a column, 0.2. With a fieldScaleY of 8
        // there are 34 rows, the highest at 8.25, within the upper half of the top wall. Columns
        // start one before the left edge of the view and run past the right.
        return from row in Enumerable.Range(0, 4 * field.fieldScaleY + 2).Reverse()
               from column in Enumerable.Range((int)(view.Left / TuftPitch.X) - 1, (int)(view.Width / TuftPitch.X) + 3)
               let spot = Scatter.Around(TuftPitch * new Vector2(column + row % 2 / 2f, row), new Vector2(0.07f, 0.04f))
               where Array.TrueForAll(TuftOutline, reach => IsOnTop(spot + reach))
               select spot;

        // Walls are centred on whole coordinates, so rounding finds the cell. Each corner is
        // looked up by itself, which lets a tuft lie across two touching walls.
        bool IsOnTop(Vector2 point) =>
            faces.TryGetValue(Vector2.Round(point), out var quarters) && quarters.Any(one => one.Face.Contains(point));
    }

    private static void PaintOrnament(Painter painter, Vector2 spot, WallSprites theme)
    {
        // Negated to get other numbers than the tuft's own flip. With the same seed, any luck
        // below 0.15 would also be below 0.5, and ornaments would sit on mirrored tufts only.
        var scatter = new Scatter(-spot);
        float luck = scatter.Next();
        if (luck < 0.15f)
        {
            // About 4.5 spots in 100 get the rare ornament and 10.5 the common one.
            var ornament = theme.GetSprite(luck < 0.045f ? "ornament-rare" : "ornament-common");
            painter.Stamp(ornament, spot, degrees: scatter.Between(-35, 35));
        }
    }
}
