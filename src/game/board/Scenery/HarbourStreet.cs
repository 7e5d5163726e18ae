/*
 * Covers the ground that Seaside.Draw has tiled with rows of paving, lays the road over them, then
 * sets out the furniture. Sizes follow the scale of the field's BusRoot, and the road also takes
 * its height from there, so both keep in line with the bus pieces. The order matters, since later
 * strokes cover earlier ones.
 */
namespace Purlwick.Game.Board;

/// <summary>The background of bus mode: a paved quay with the road along it.</summary>
public sealed class HarbourStreet() : Seaside("harbour")
{
    /// <summary>What stands on either side of the bench, in slots from its middle.</summary>
    private static readonly (string Sprite, Vector2 Place)[] Furniture =
    [
        ("lamp", new(4.5f, -0.95f)),
        ("planter", new(6, -1.1f)),
        ("planter", new(4.5f, 1.3f)),
    ];

    protected override void PaintGround(Painter painter, Rect ground)
    {
        float slot = Field.BusRoot.UniformScale;
        // Rows step down by one slot until one starts at or below the bottom edge, so the last may
        // hang over it. The scale must be above zero, or the loop would not end.
        for (float top = ground.Top - 0.3f; top > ground.Bottom; top -= slot)
            PaintStrip(painter, "board/scenery/paving", top - slot / 2, ground);
        PaintStrip(painter, "board/scenery/road", Field.BusRoot.Y, ground);

        foreach (var (sprite, slots) in Furniture)
        {
            // Only the X is mirrored about the middle slot; a lamp at 4.5 stands 4.5 slots to the
            // left and to the right, at the same height.
            foreach (int side in (int[])[-1, 1])
            {
                var place = AtLine(new Vector2(WaitingLine.MiddleSlot + side * slots.X, slots.Y));
                // Tested one slot above the centre, so that a piece too near the top of the ground
                // is left out whole.
                if (ground.Contains(place + new Vector2(0, slot)))
                    painter.Stamp("board/scenery/" + sprite, place, slot);
            }
        }
    }

    private static void PaintStrip(Painter painter, Sprite sprite, float middleY, Rect ground)
    {
        var size = sprite.Size * SpriteRenderer.WorldUnit * Field.BusRoot.UniformScale;
        // Tiles keep the sprite's own proportions, so the last may run past the right edge. The
        // sprite needs a width above zero for the loop to end.
        for (float left = ground.Left; left < ground.Right; left += size.X)
            painter.DrawTile(sprite, new Rect(left, middleY - size.Y / 2, size.X, size.Y));
    }
}
