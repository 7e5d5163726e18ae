namespace Purlwick.Game.Board;

/// <summary>Paints the floor and the walls. Each coat covers all walls before the next begins, so no seam shows.</summary>
public sealed class WallLayer : Node
{
    private static readonly Vector2 ShadowOffset = new(0.05f, -0.09f);

    protected override void Draw(Painter painter)
    {
        var field = FieldSheet.instance;
        var theme = field.Theme;
        foreach (var tile in field.tileRoot.OfType<AtreeNode>().Where(tile => (tile.thisX + tile.thisY) % 2 == 0))
            painter.Stamp(theme.GetSprite("floor-check"), tile.Position);

        var quarters = field.wallList.SelectMany(wall => wall.Quarters).OrderByDescending(one => one.Center.Y).ToList();
        Coat(painter, quarters, theme.Shadow, ShadowOffset);
        Coat(painter, quarters, theme.Front);
        Coat(painter, quarters, theme.Border);
        Coat(painter, quarters, theme.Body);

        foreach (var quarter in quarters)
            PaintTuft(painter, quarter, theme);
        foreach (var quarter in quarters.Where(quarter => !quarter.HasFront))
            PaintOrnament(painter, quarter, theme);
    }

    private static void Coat(Painter painter, List<WallQuarter> quarters, Func<WallQuarter, Sprite?> spriteOf, Vector2 offset = default)
    {
        foreach (var quarter in quarters)
        {
            if (spriteOf(quarter) is { } sprite)
                painter.Stamp(sprite, quarter.Center + offset, isMirrored: quarter.Facing.X > 0);
        }
    }

    private static void PaintTuft(Painter painter, WallQuarter quarter, WallSprites theme)
    {
        var scatter = new Scatter(quarter.Center);
        painter.Stamp(theme.GetSprite("tuft"), SpotOn(quarter, ref scatter), isMirrored: scatter.Next() < 0.5f);
    }

    private static void PaintOrnament(Painter painter, WallQuarter quarter, WallSprites theme)
    {
        var scatter = new Scatter(-quarter.Center);
        float luck = scatter.Next();
        if (luck < 0.2f)
        {
            var ornament = theme.GetSprite(luck < 0.06f ? "ornament-rare" : "ornament-common");
            painter.Stamp(ornament, SpotOn(quarter, ref scatter), degrees: scatter.Between(-35, 35));
        }
    }

    /// <summary>A place on the quarter that keeps clear of its open edges.</summary>
    private static Vector2 SpotOn(WallQuarter quarter, ref Scatter scatter)
    {
        bool isCorner = quarter.Shape == QuarterShape.Corner;
        float outward = quarter.IsOpenAtSide || isCorner ? scatter.Between(-0.13f, -0.05f) : scatter.Between(-0.1f, 0.13f);
        float along = quarter switch
        {
            { HasFront: true } => scatter.Between(-0.28f, -0.23f),
            { IsOpenAtEnd: true } => scatter.Between(-0.11f, -0.04f),
            _ => scatter.Between(-0.1f, 0.12f),
        };
        return quarter.Center + quarter.Facing * new Vector2(outward, along);
    }
}
