namespace Purlwick.Platform.Graphics;

/// <summary>A sprite in the world, where a hundred units of a drawing are one unit.</summary>
public class SpriteRenderer(Sprite? sprite = null) : Node
{
    public const float WorldUnit = 0.01f;

    public Sprite? Sprite { get; set; } = sprite;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Puts the edges on whole pixels, so that tiles join without a seam.</summary>
    public bool IsTile { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = Rect.Between(Sprite.Bounds.Min * WorldUnit, Sprite.Bounds.Max * WorldUnit);
        if (IsTile)
            painter.DrawTile(Sprite, area, Tint);
        else
            painter.DrawSprite(Sprite, area, Tint);
    }
}
