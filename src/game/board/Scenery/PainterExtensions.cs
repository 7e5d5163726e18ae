namespace Purlwick.Game.Board;

/// <summary>Drawing on the board, where a hundred units of a sprite are one cell.</summary>
public static class PainterExtensions
{
    /// <param name="usualScale">What the sprite is rasterised for, where <paramref name="scale"/> is animated.</param>
    public static void Stamp(
        this Painter painter,
        Sprite sprite,
        Vector2 position,
        float scale = 1,
        float degrees = 0,
        float alpha = 1,
        bool isMirrored = false,
        float? usualScale = null)
    {
        const float Unit = SpriteRenderer.WorldUnit;
        var pose = Matrix3x2.CreateScale((isMirrored ? -scale : scale) * Unit, scale * Unit)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        pose.Translation = position;

        // Stamps fall between pixels; half as many again keep their outlines crisp.
        painter.DrawSprite(sprite, pose, Color.White.WithAlpha(alpha), 1.5f * Unit * (usualScale ?? scale));
    }
}
