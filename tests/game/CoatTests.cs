using System.Text.Json;

namespace Purlwick.Tests.Kit;

/// <summary>The board's coats as a greyscale picture, or a player who cannot tell their colours, sees them.</summary>
public sealed class CoatTests
{
    private const int BoardCoats = 10;

    /// <summary>The least difference in lightness (CIE L*, 0 to 100) at which two furs still read apart at 47 px.</summary>
    private const double LeastToneGap = 14;

    [Fact]
    public void Coats_with_pale_markings_are_told_apart_by_the_tone_of_their_fur()
    {
        // A pale blaze, moon, cheeks or moustache reads as a pale face at 47 px whatever its shape, so only the fur
        // is left to tell these coats apart. Dark markings differ in where they lie: stripes, spots, cap, mask.
        var paleMarked = Coats().Where(coat => coat.Marking > coat.Fur).OrderBy(coat => coat.Fur).ToArray();
        var gaps = paleMarked.Zip(paleMarked.Skip(1), (darker, lighter) =>
            (Between: $"{darker.Name} and {lighter.Name}", Gap: Math.Round(lighter.Fur - darker.Fur, 1)));

        Assert.True(paleMarked.Length >= 4, "The blue, purple, red and sooty coats have pale markings");
        Assert.All(gaps, pair => Assert.True(pair.Gap >= LeastToneGap, $"{pair.Between} differ by {pair.Gap}"));
    }

    [Fact]
    public void Lightness_weighs_the_channels_as_the_eye_does()
    {
        Assert.Equal(
            [0, 50, 53.2, 32.3, 100],
            new[] { "#000000", "#777777", "#FF0000", "#0000FF", "#FFFFFF" }.Select(hex => Math.Round(Lightness(hex), 1)));
    }

    private static IEnumerable<(string Name, double Fur, double Marking)> Coats()
    {
        using var file = File.OpenRead(Path.Combine(Sprite.Folder, "cats", "palettes.json"));
        var palettes = JsonDocument.Parse(file).RootElement;
        for (int coat = 1; coat <= BoardCoats; coat++)
        {
            var palette = palettes.GetProperty(Cat.SkinOf(coat));
            yield return (Cat.SkinOf(coat), Lightness(Hex("base")), Lightness(Hex("mark")));

            string Hex(string name) => palette.GetProperty(name).GetString()!;
        }
    }

    private static double Lightness(string hex)
    {
        Color color = hex;
        double luminance = 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
        return luminance > 216.0 / 24389 ? 116 * Math.Cbrt(luminance) - 16 : luminance * 24389 / 27;

        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }
}
