namespace Purlwick.Game.Board;

/// <summary>A background in the board's units: the sea, and the shore from which the board juts out into it.</summary>
public abstract class Seaside(string palette) : Node
{
    private const float HedgeReach = 0.5f - Wall.SeawardTrim;

    /// <summary>A length of shore that runs off any screen.</summary>
    private const float Coast = 24;

    /// <summary>Whether stars glimmer on the water.</summary>
    public bool HasStars { get; init; }

    protected static FieldSheet Field => FieldSheet.instance;

    protected static BoardLayout Layout => Field.Layout;

    /// <summary>The scale at which a unit of a drawing is one pixel of the canvas.</summary>
    protected static float PixelScale => 100 / Layout.Cell;

    protected sealed override void Draw(Painter painter)
    {
        var view = Layout.View;
        PaintSea(painter, Rect.Between(view.Min with { Y = 0 }, view.Max));
        PaintFoam(painter, reach: 0.34f, alpha: 0.2f);
        PaintFoam(painter, reach: 0.17f, alpha: 0.85f);
        PaintLand(painter);

        var ground = Rect.Between(view.Min, view.Max with { Y = -0.3f });
        painter.DrawTile(Field.Theme.GetSprite("ground"), ground);
        PaintGround(painter, ground);

        foreach (int side in (int[])[-1, 1])
        {
            var corner = Layout.ToBoard(new Vector2(side * (Layout.Screen.X / 2 + 40), Layout.Screen.Y - 135));
            painter.Stamp($"board/scenery/palm:{palette}", corner, PixelScale, isMirrored: side > 0);
        }
    }

    protected abstract void PaintGround(Painter painter, Rect ground);

    /// <summary>The point that lies so many slots from the first slot of the waiting line.</summary>
    protected static Vector2 AtLine(Vector2 slots) => Layout.ToBoard(Layout.Line + slots * Layout.Slot);

    /// <summary>One place in each square of a lattice over the area.</summary>
    protected static IEnumerable<Vector2> Sprinkle(Rect area, float pixelsApart)
    {
        float step = pixelsApart / Layout.Cell;
        for (float y = area.Bottom; y < area.Top; y += step)
        {
            for (float x = area.Left; x < area.Right; x += step)
            {
                var place = Scatter.Around(new Vector2(x, y) + new Vector2(step / 2), new Vector2(0.35f * step));
                if (area.Contains(place))
                    yield return place;
            }
        }
    }

    private void PaintSea(Painter painter, Rect sea)
    {
        painter.DrawTile($"board/scenery/sea:{palette}", sea);
        foreach (var place in Sprinkle(sea, 170))
            painter.Stamp("board/scenery/wave", place, 0.8f * PixelScale, alpha: HasStars ? 0.5f : 1);

        if (!HasStars)
            return;

        foreach (var place in Sprinkle(sea, 110))
        {
            float size = PixelScale * new Scatter(place).Between(0.35f, 1);
            painter.Stamp("board/scenery/glimmer", place, size, usualScale: PixelScale);
        }
    }

    private static void PaintFoam(Painter painter, float reach, float alpha)
    {
        var white = Color.White.WithAlpha(alpha);
        var board = PaintBoardShore(painter, "board/scenery/shore", reach, white);
        painter.FillRect(new Rect(board.Left - Coast, 0, Coast, HedgeReach + reach), white);
        painter.FillRect(new Rect(board.Right, 0, Coast, HedgeReach + reach), white);
    }

    private static void PaintLand(Painter painter)
    {
        const float Reach = 0.08f;
        var land = Field.Theme.GetSprite("dot");
        PaintBoardShore(painter, land, Reach, Color.White);
        var coast = new Rect(-Coast, -1, 2 * Coast, 1 + HedgeReach + Reach);
        painter.DrawSliced(land, coast, edgeScale: SpriteRenderer.WorldUnit);
    }

    /// <summary>Paints the outline of the edge walls, grown by some reach.</summary>
    private static Rect PaintBoardShore(Painter painter, Sprite sprite, float reach, Color tint)
    {
        float edge = HedgeReach + reach;
        var board = new Rect(-edge, -1, Field.fieldScaleX + 1 + 2 * edge, Field.fieldScaleY + 1 + edge);
        painter.DrawSliced(sprite, board, tint, edgeScale: (0.26f + reach) / sprite.Slice!.Value.Left);
        return board;
    }
}
