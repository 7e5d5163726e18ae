/*
 * Draws one scene twice, through GL on an offscreen display and through the renderer's capture,
 * and compares the two pixel by pixel. ShareAmiss brings both into one format and returns the
 * share of pixels that differ too much, which must stay below MostAmiss.
 */
using Purlwick.Platform.Text;
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

/// <summary>What GL draws is what the CPU draws, but for the shading of smoothed edges.</summary>
[Collection(nameof(SoftwareGlTests))]
public sealed class SoftwareGlPictureTests : BareScene, IDisposable
{
    /// <summary>Edges and smoothing differ a little between the two; a picture drawn wrong differs all over.</summary>
    private const int Tolerance = 24;

    /// <summary>
    /// Of 1080 by 1920 pixels, fewer than 20,736 may be off.
    /// </summary>
    private const double MostAmiss = 0.01;

    private readonly OffscreenDisplay display = new(new Vector2(1080, 1920));

    [Fact]
    public void A_frame_on_software_gl_shows_the_pictures_in_their_own_colours()
    {
        Screen.Add(
            new Fill("#3050A0").Filling(0),
            new Image("icons/coin", 600).At(-200, 400),
            new Image("icons/coin", 500) { Tint = new Color(0.4f, 1, 0.6f, 1) }.Faded(0.7f).At(200, -200),
            new Image("icons/coin", 400) { Rotation = 30 }.At(-150, -600),
            new Label("Purlwick", new TextStyle(120, Color.White) { Outline = Color.Black }).At(0, 800));
        Step();

        // No step comes between this and the capture below, so both show the same moment.
        display.Draw(Engine);
        using var onGl = display.Screen.Snapshot();
        // Brings the pixels into CPU memory, where they can be read.
        using var drawn = onGl.ToRasterImage();
        using var expected = display.Renderer.Capture(Engine);

        double amiss = ShareAmiss(drawn, expected);
        Assert.True(amiss < MostAmiss, $"{amiss:P1} of the pixels drawn on GL are not the CPU's.");
    }

    /// <summary>
    /// Hides the base method; as the class names IDisposable again, disposal through the interface
    /// arrives here and frees the display too.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        display.Dispose();
    }

    private static double ShareAmiss(SKImage drawn, Snapshot expected)
    {
        // One format for both, so that equal indexes mean the same channel of the same pixel.
        var format = new SKImageInfo(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var mine = new SKBitmap(format);
        using var theirs = new SKBitmap(format);
        Assert.True(drawn.ReadPixels(mine.Info, mine.GetPixels(), mine.RowBytes, 0, 0));
        Assert.True(expected.Image.ReadPixels(theirs.Info, theirs.GetPixels(), theirs.RowBytes, 0, 0));
        var a = mine.GetPixelSpan();
        var b = theirs.GetPixelSpan();
        int amiss = 0;
        for (int i = 0; i < a.Length; i += 4)
        {
            // A difference of 24 passes and 25 does not. A pixel counts once however many channels
            // are off, and alpha is not compared.
            if (Math.Abs(a[i] - b[i]) > Tolerance || Math.Abs(a[i + 1] - b[i + 1]) > Tolerance
                || Math.Abs(a[i + 2] - b[i + 2]) > Tolerance)
            {
                amiss++;
            }
        }

        // Four bytes make a pixel; dividing by 4.0 keeps the fraction, which whole numbers would
        // cut to 0.
        return amiss / (a.Length / 4.0);
    }
}
