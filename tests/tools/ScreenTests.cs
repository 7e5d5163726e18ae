/*
 * Runs the scripted shots of the game's screens and collects the labels that lack glyphs or do not
 * fit. The studio calls back for each picture, and the callback lays the same moment out at
 * several window sizes. The nested classes only choose the language; the tests are inherited from
 * the abstract class.
 */
using Purlwick.Tools.Shots;

namespace Purlwick.Tests.Tools;

/// <summary>
/// Draws every screen in one language, at all three ratios. Each language is a class, so they run side by side.
/// </summary>
public abstract class ScreenTests(GameLanguage language)
{
    private static readonly Vector2[] WindowSizes = [new(360, 480), new(270, 567), new(270, 480)];

    public static TheoryData<string> Screens => [.. Shot.All.Where(shot => !shot.IsSheet).Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_label_has_its_glyphs_and_fits(string screen)
    {
        var problems = new HashSet<string>();
        using var studio = new Studio(language, WindowSizes[^1], (game, _, _) =>
        {
            var camera = game.Engine.Camera;
            // The current size is appended so that the camera ends as the shot left it.
            foreach (var size in WindowSizes.Append(camera.ScreenSize).ToArray())
            {
                camera.ScreenSize = size;
                // A step of no time lays the screen out for the new size without moving the game
                // on.
                game.Step(0);
                // A set, because the same label is often at fault in several pictures and sizes.
                problems.UnionWith(LabelCheck.Problems(game));
            }
        });

        Shot.All.Single(shot => shot.Name == screen).Run(studio);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    public sealed class English() : ScreenTests(GameLanguage.ENGLISH);

    public sealed class Korean() : ScreenTests(GameLanguage.KOREAN);

    public sealed class Japanese() : ScreenTests(GameLanguage.JAPANESE);

    public sealed class Chinese() : ScreenTests(GameLanguage.CHINESETRADITIONAL);
}
