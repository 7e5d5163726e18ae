namespace Purlwick.Game.Board;

/// <summary>The background of bus mode: a paved quay with the road along it.</summary>
public sealed class HarbourStreet() : Seaside("harbour")
{
    protected override void PaintGround(Painter painter, Rect ground)
    {
        float slot = Field.BusRoot.UniformScale;
        for (float top = ground.Top - 0.3f; top > ground.Bottom; top -= slot)
            PaintStrip(painter, "board/scenery/paving", top - slot / 2, ground);
        PaintStrip(painter, "board/scenery/road", Field.BusRoot.Y, ground);
    }

    private static void PaintStrip(Painter painter, Sprite sprite, float middleY, Rect ground)
    {
        var size = sprite.Size * SpriteRenderer.WorldUnit * Field.BusRoot.UniformScale;
        for (float left = ground.Left; left < ground.Right; left += size.X)
            painter.DrawTile(sprite, new Rect(left, middleY - size.Y / 2, size.X, size.Y));
    }
}
