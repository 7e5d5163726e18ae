/*
 * Draws each sprite, scaled to fit a square cell, with its file name beneath, and writes the sheet
 * to disk as a PNG. Cells fill row by row on one surface, whose matrix is set for each sprite and
 * then restored.
 */
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Lays sprites out on a grid with their names, for looking at art outside the game.</summary>
public static class ContactSheet
{
    private const int Margin = 10;
    private const int CaptionHeight = 18;

    public static void Save(string path, IReadOnlyList<Sprite> sprites, int cell, int columns, string background)
    {
        // Rounds up, so that a part-filled row counts: 7 sprites in 3 columns take 3 rows.
        int rows = (sprites.Count + columns - 1) / columns;
        var pitch = new Vector2(cell + Margin, cell + Margin + CaptionHeight);
        using var surface =
            SKSurface.Create(new SKImageInfo((int)pitch.X * columns + Margin, (int)pitch.Y * rows + Margin));
        using var face = SKTypeface.FromFile(Host.Assets.PathOf("fonts/Fredoka-SemiBold.ttf"));
        using var font = new SKFont(face, 13);
        using var ink = new SKPaint { Color = 0xFF7A4A2A, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse(background));

        foreach (var (index, sprite) in sprites.Index())
        {
            canvas.Save();
            canvas.Translate(
                Margin + index % columns * pitch.X + cell / 2f, Margin + index / columns * pitch.Y + cell / 2f);
            // Drawn before the scale is set, so that captions keep one size whatever the sprite's.
            canvas.DrawText(Path.GetFileName(sprite.Name), 0, cell / 2f + 14, SKTextAlign.Center, font, ink);
            canvas.Scale(cell / Math.Max(sprite.Size.X, sprite.Size.Y));
            // Bounds count y upwards but the canvas downwards, so only x is negated to centre the
            // sprite.
            canvas.Translate(-sprite.Bounds.Center.X, sprite.Bounds.Center.Y);
            sprite.Paint(canvas);
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
