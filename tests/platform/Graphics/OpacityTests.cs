/*
 * Draws small rasters in code and checks two measurements of them: the opaque rectangle that
 * Opacity.InteriorOf finds, and the distance from the middle that Opacity.ReachOf reports. Draw
 * turns a name from Shapes into pixels, and a name without an arm of its own there comes out fully
 * opaque. The first measurement asks for full alpha, while the second counts even a faint pixel.
 */
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

public sealed class OpacityTests
{
    /// <summary>
    /// Right and bottom are exclusive. The rounded panel expects its wide band of 60 by 32, not the
    /// 44 by 48 column that is opaque too. "too small" is opaque throughout, so its size alone
    /// makes the answer empty.
    /// </summary>
    public static TheoryData<string, SKRectI> Shapes => new()
    {
        { "opaque", new SKRectI(0, 0, 64, 48) },
        { "rounded panel", new SKRectI(2, 8, 62, 40) },
        { "ring", SKRectI.Empty },
        { "too small", SKRectI.Empty },
        { "soft edge", new SKRectI(6, 6, 58, 42) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_opaque_middle_holds_only_opaque_pixels_and_most_of_them(string shape, SKRectI expected)
    {
        var (pixels, width, height) = Draw(shape);
        var middle = Opacity.InteriorOf(pixels, width, height);
        Assert.Equal(expected, middle);
        // An empty rectangle runs no rounds here, so the ring and the small raster rest on the
        // comparison above.
        for (int y = middle.Top; y < middle.Bottom; y++)
        {
            // Alpha is the highest byte, so only a pixel with alpha 0xFF reaches this number,
            // whatever its colour.
            for (int x = middle.Left; x < middle.Right; x++)
                Assert.True(pixels[y * width + x] >= 0xFF000000, $"{x}, {y} of the {shape} shows through.");
        }
    }

    /// <summary>
    /// The outer corners of the picture lie 40 from its middle, as 32 and 24 are the sides of a
    /// 3-4-5 triangle, so 41 leaves one pixel of slack.
    /// </summary>
    [Theory]
    [InlineData("disc", 11, 12.5f)]
    [InlineData("full", 32, 41)]
    [InlineData("corner", 32, 41)]
    [InlineData("clear", 0, 1)]
    public void A_turned_picture_reaches_no_farther_than_its_farthest_pixel_that_shows(
        string shape, float least, float most)
    {
        // 64x48, the middle at 32, 24. A pixel that shows nothing is all zero, as premultiplied colour has it.
        const int Width = 64;
        const int Height = 48;
        var pixels = new uint[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // The half moves from a pixel's corner to its centre.
                float dx = x + 0.5f - 32;
                float dy = y + 0.5f - 24;
                bool shows = shape switch
                {
                    "disc" => dx * dx + dy * dy < 10 * 10,
                    "full" => true,
                    "corner" => x == 0 && y == 0,
                    _ => false,
                };
                // Alpha 0x20 is faint but not zero, so the pixel must still count.
                pixels[y * Width + x] = shows ? 0x20080808u : 0u;
            }
        }

        Assert.InRange(Opacity.ReachOf(pixels, Width, Height), least, most);
    }

    /// <summary>A 64x48 raster (20x20 for the small one), with the alpha in the highest byte as on both byte orders.</summary>
    private static (uint[] Pixels, int Width, int Height) Draw(string shape)
    {
        int width = shape == "too small" ? 20 : 64;
        int height = shape == "too small" ? 20 : 48;
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool isIn = shape switch
                {
                    // Corners cut 8 deep, as a rounded panel's are, and a 2-pixel rim that is only half opaque.
                    "rounded panel" => x >= 2 && x < 62 && (y >= 8 && y < 40 || x >= 10 && x < 54),
                    "ring" => Math.Abs(Math.Sqrt((x - 32) * (x - 32) + (y - 24) * (y - 24)) - 18) < 4,
                    "soft edge" => x >= 6 && x < 58 && y >= 6 && y < 42,
                    _ => true,
                };
                pixels[y * width + x] = isIn ? 0xFF3080C0 : 0x80403020;
            }
        }

        return (pixels, width, height);
    }
}
