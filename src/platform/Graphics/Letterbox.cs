/*
 * Fits the game's area into the window, and paints bars over what is left. ScreenIn decides the
 * area, and both Draw and Frame start from it. Draw copies the bars out of a backdrop image that
 * is kept between calls and painted anew only when the window's size changes. Frame runs the same
 * Draw on a surface of its own, then lays the game's picture on top.
 */
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Centres the portrait game in a window of another shape, and fills the rest with a backdrop.</summary>
public sealed class Letterbox : IDisposable
{
    // Heights over widths. Screens lay themselves out for anything from a tablet to the tallest phone.
    private const float WidestRatio = 4 / 3f;
    private const float UsualRatio = 16 / 9f;
    private const float TallestRatio = 2.4f;

    private const int PawRows = 9;

    private SKImage? backdrop;

    /// <summary>The game's part of a window, in whole pixels.</summary>
    public static Rect ScreenIn(Vector2 window)
    {
        // A window that is too wide gets the usual shape, not the widest one allowed: 1920 by 1080
        // gives a width of 607.5, rounded up to 608. One that is too tall is cut to the limit:
        // 1000 by 2600 keeps 2400 of its height.
        var size = (window.Y / window.X) switch
        {
            < WidestRatio => window with { X = MathF.Ceiling(window.Y / UsualRatio) },
            > TallestRatio => window with { Y = MathF.Floor(window.X * TallestRatio) },
            _ => window,
        };
        var corner = Vector2.Truncate((window - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    /// <summary>Draws all but the game's part of the window.</summary>
    public void Draw(SKCanvas canvas, Vector2 window)
    {
        var screen = ScreenIn(window);
        if (screen.Size == window)
            return;

        var hole = SKRect.Create(screen.Left, screen.Bottom, screen.Width, screen.Height);
        // With no backdrop yet, the null width differs from any number, so the first call paints
        // too.
        if (backdrop?.Width != window.X || backdrop.Height != window.Y)
        {
            backdrop?.Dispose();
            backdrop = Paint(window, hole);
        }

        // ScreenIn changes one dimension at most, so the bars are either left and right or above
        // and below.
        bool isWide = screen.Width < window.X;
        Show(isWide ? new SKRect(0, 0, hole.Left, window.Y) : new SKRect(0, 0, window.X, hole.Top));
        Show(isWide ? new SKRect(hole.Right, 0, window.X, window.Y) : new SKRect(0, hole.Bottom, window.X, window.Y));

        void Show(SKRect bar) => canvas.DrawImage(backdrop, bar, bar, SKSamplingOptions.Default);
    }

    /// <summary>The whole window, as it shows a picture of the game's part of it.</summary>
    public Snapshot Frame(Snapshot game, Vector2 window)
    {
        var screen = ScreenIn(window);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.X, (int)window.Y, SKColorType.Rgba8888));
        Draw(surface.Canvas, window);
        surface.Canvas.DrawImage(game.Image, screen.Left, window.Y - screen.Top, SKSamplingOptions.Default);
        return new Snapshot(surface.Snapshot());
    }

    public void Dispose() => backdrop?.Dispose();

    private static SKImage Paint(Vector2 window, SKRect hole)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)window.X, (int)window.Y, SKColorType.Rgba8888));
        using var night = SKShader.CreateLinearGradient(
            default, new SKPoint(0, window.Y), [0xFF5F49CC, 0xFF2B1F6E], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = night };
        surface.Canvas.DrawPaint(fill);
        ScatterPaws(surface.Canvas, window);

        // The blur grows with the game's height, 18 for 1080 pixels. Only its outer rim shows, as
        // Draw never copies the middle.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, hole.Height / 60);
        using var shadow = new SKPaint { Color = 0xE0150F3A, MaskFilter = blur };
        surface.Canvas.DrawRect(hole, shadow);
        return surface.Snapshot();
    }

    private static void ScatterPaws(SKCanvas canvas, Vector2 window)
    {
        var paw = Sprite.Named("icons/paw");
        float pitch = window.Y / PawRows;
        using var white = SKColorFilter.CreateBlendMode(0x14FFFFFF, SKBlendMode.SrcIn);
        using var faint = new SKPaint { ColorFilter = white };
        // The filter acts once on the whole layer, at the last Restore, so overlapping shapes
        // don't add up to a brighter white.
        canvas.SaveLayer(faint);
        for (int row = 0; row <= PawRows; row++)
        {
            // Starts up to two pitches left of the window, and each row shifts by one pitch, which
            // staggers them. With a width of 1920 and a pitch of 120, row 0 starts at -240 and row
            // 1 at -120.
            for (float x = (window.X / 2 + row * pitch) % (2 * pitch) - 2 * pitch; x < window.X + pitch; x += 2 * pitch)
            {
                canvas.Save();
                canvas.Translate(x, row * pitch);
                canvas.RotateDegrees(row % 2 == 0 ? 20 : -20);
                canvas.Scale(0.7f * pitch / paw.Size.Y);
                paw.Paint(canvas);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }
}
