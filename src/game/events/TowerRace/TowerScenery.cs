/*
 * Draws the backdrop of the race in one pass from the constructor: sky, clouds, posts, dens,
 * summit, podium, ladder and numbered floors. Heights come from TowerPlan and grow upwards from
 * the tower's foot at 0, so scenery agrees with whatever else is placed by that plan. The parts
 * are added from back to front, so moving a line can hide one part behind another. After
 * construction only the clouds, toys and decorations move, by their own animations.
 */
namespace Purlwick.Game.Events;

/// <summary>The cat tower itself, and the sky that it climbs through.</summary>
public sealed class TowerScenery : Node
{
    private const int TopFloor = CTR_BlockStateController.TopFloor;
    private const float SkyWidth = 1480;
    private const float SegmentHeight = 240;

    private static readonly string[] Fabrics = ["purple", "pink", "teal", "blue"];
    private static readonly Color[] Skies = [Theme.Haze, Theme.Sky, Theme.Purple.Top, Theme.Outline];

    public TowerScenery()
    {
        float ground = TowerPlan.HeightOf(0), top = TowerPlan.HeightOf(TopFloor);
        Add(Sky());
        Add(Enumerable.Range(0, 11).Select(Cloud));
        // The lower posts run from the ground to the top floor, the upper pair from 360 above that
        // floor to the podium; the summit picture sits at the break between them.
        Add(
            new Sparkles(1000, 1300, count: 16, Theme.Highlight).At(0, TowerPlan.Height - 750),
            new Sunburst(1500, Theme.Highlight.WithAlpha(0.5f)).At(0, TowerPlan.PodiumHeight + 300),
            new Image("scenery/airship", 300).At(-400, TowerPlan.HeightOf(10) + 300),
            new Image("scenery/town/skyline").At(0, ground + 380),
            new Image("races/meadow").At(0, ground - 230),
            Stack("races/post", -230, ground, top),
            Stack("races/post", 110, ground, top),
            Stack("races/post", -200, top + 360, TowerPlan.PodiumHeight),
            Stack("races/post", 200, top + 360, TowerPlan.PodiumHeight),
            Den(5, "teal"),
            Den(10, "pink"),
            new Image("races/summit").At(0, top + 280),
            new TowerPodium().At(0, TowerPlan.PodiumHeight),
            new Image("races/shelf:place1", 800, 91).At(0, TowerPlan.PodiumHeight - 34),
            new Image("races/shelf:purple").At(0, ground - 24),
            Stack("races/ladder", TowerPlan.LadderX, ground, top));
        Add(Enumerable.Range(1, TopFloor).Select(Floor));
    }

    private static IEnumerable<Node> Sky()
    {
        // Four colours make three bands. Each band begins at the bottom with the colour that the
        // one below ends in, and the 8 extra pixels make neighbours overlap. With a height of
        // 3000, the bands are centred at 500, 1500 and 2500.
        float band = TowerPlan.Height / (Skies.Length - 1);
        for (int index = 1; index < Skies.Length; index++)
            yield return new Box(new BoxStyle(Skies[index], Skies[index - 1]), SkyWidth, band + 8)
                .At(0, band * (index - 0.5f));
    }

    /// <summary>
    /// Clouds alternate left and right and grow fainter with height. Cloud 4 is 270 wide, at x -430
    /// and y 3200, with an alpha of 0.7. The outer node keeps place and fade, and the picture
    /// floats inside it.
    /// </summary>
    private static Node Cloud(int index) => new Node
    {
        new Image("scenery/cloud", index % 3 == 0 ? 380 : 270)
            .With(new Anim_Floating { amplitude = 12, frequency = 0.6f }),
    }.At((index % 2 == 0 ? -1 : 1) * (380 + index % 3 * 50), 1600 + index * 400).Faded(0.9f - index * 0.05f);

    /// <summary>Segments from one height to another, overlapping a little so that no seam shows.</summary>
    private static Node Stack(Sprite segment, float x, float bottom, float top)
    {
        // Rounds to whole segments, then stretches them to fill the span exactly: 1000 gives 4
        // segments with a step of 250, each drawn 252 high. A span of 120 or less rounds to none
        // and draws nothing, and a top far below the bottom makes the count negative, which
        // Enumerable.Range rejects.
        int count = (int)MathF.Round((top - bottom) / SegmentHeight);
        float step = (top - bottom) / count;
        return new Node
        {
            Enumerable.Range(0, count).Select(index =>
                new Image(segment, segment.Size.X, step + 2) { Fit = ImageFit.Stretch }
                    .At(x, bottom + step * (index + 0.5f))),
        };
    }

    private static Image Den(int floor, string fabric) =>
        new Image($"races/den:{fabric}").At(-60, TowerPlan.HeightOf(floor) + 160);

    private static Node Floor(int floor)
    {
        bool isTop = floor == TopFloor;
        var shelf = new Node
        {
            Toy(floor).At(floor % 2 == 0 ? -350 : -60, -60),
            new Image($"races/shelf:{(isTop ? "place1" : Fabrics[floor % Fabrics.Length])}").At(0, -24),
            new Box(Theme.Pill, 92, 76) { new Label($"{floor}", Theme.Number, 76, 60).At(0, 2) }.At(-424, -18),
        };
        if (isTop)
            shelf.Add(new Chip(RaceTexts.Finish, Theme.Red, "icons/race", height: 76).At(0, -20));
        return shelf.At(0, TowerPlan.HeightOf(floor));
    }

    private static Image Toy(int floor)
    {
        // Runs one fabric ahead of the shelf, so that the two differ: floor 5 has a pink shelf and
        // a teal fish. Every third floor takes "place1" instead.
        string fabric = floor % 3 == 0 ? "place1" : Fabrics[(floor + 1) % Fabrics.Length];
        var toy = new Image($"races/toy-{(floor % 2 == 0 ? "ball" : "fish")}:{fabric}", 70, 207).Rotated(-10);
        // Swings between the -10 set above and 10. The duration varies from 1.1 to 1.55 with the
        // floor, which keeps neighbouring toys out of step.
        toy.RotateTo(10, 1.1f + floor % 4 * 0.15f, Ease.InOutQuad).Loop(backAndForth: true);
        return toy;
    }
}
