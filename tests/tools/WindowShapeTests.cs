/*
 * Runs chosen shots in wide, nearly square and tall windows and looks for black columns in their
 * pictures. The studio passes each picture to a callback, which samples it on a grid of 8 pixels
 * and notes the faults. They are reported together after the run.
 */
using Purlwick.Tools.Shots;

namespace Purlwick.Tests.Tools;

/// <summary>A window of any shape is filled: no band of it is left black where a backdrop ends too soon.</summary>
public sealed class WindowShapeTests
{
    private const float Dark = 0.1f;

    public static TheoryData<string, int, int> Cases() => new()
    {
        { "home", 1280, 720 },
        { "home", 1000, 1080 },
        { "home", 400, 700 },
        { "meta-cat-feeding", 1280, 720 },
        { "meta-cat-styles", 1000, 1080 },
        { "game-screen", 1280, 720 },
        { "shop", 1280, 720 },
        { "league", 1000, 1080 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_column_of_the_window_is_left_black(string screen, int width, int height)
    {
        var faults = new List<string>();
        using var studio = new Studio(GameLanguage.ENGLISH, new Vector2(width, height), (_, picture, suffix) =>
        {
            for (int x = 0; x < width; x += 8)
            {
                int dark = Enumerable.Range(0, height / 8).Count(row => IsDark(picture.ColorAt(new Vector2(x, row * 8))));
                // Half a column must be dark, so that dark details of a drawing do not count. At a
                // height of 720 there are 90 samples, and 46 dark ones are a fault, reported as 46
                // × 800 / 720 = 51%.
                if (dark > height / 8 / 2)
                    faults.Add($"{screen}{suffix} at {width}x{height}: column {x} is {dark * 800 / height}% black");
            }
        });

        Shot.All.Single(shot => shot.Name == screen).Run(studio);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    /// <summary>
    /// All three channels must be low, so a deep but clear colour is not taken for black.
    /// </summary>
    private static bool IsDark(Color color) => color.R < Dark && color.G < Dark && color.B < Dark;
}
