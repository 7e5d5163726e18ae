/*
 * Checks how Pieces merges rectangles and how it cuts a command to the passes of a frame.
 * Pieces.Join changes the list it is given, so the tests build a fresh list and look at that same
 * list afterwards. A table fixes exact results for small layouts, while random grids check only
 * that coverage stays the same, whatever was merged.
 */
using CsCheck;
using Purlwick.Platform.Graphics;
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

public sealed class PiecesTests
{
    /// <summary>
    /// Sides are left, top, right, bottom, with the last two exclusive; the given rectangles come
    /// first, then the expected ones. In the L, the corner piece could join its neighbour above or
    /// the one beside it. The table expects the one above, giving 0, 0, 2, 4 and leaving 2, 2, 4, 4
    /// alone.
    /// </summary>
    public static TheoryData<string, int[][], int[][]> Joins => new()
    {
        { "one above another", [[0, 0, 10, 5], [0, 5, 10, 9]], [[0, 0, 10, 9]] },
        { "side by side", [[4, 2, 8, 6], [0, 2, 4, 6]], [[0, 2, 8, 6]] },
        { "a column of three, out of order", [[0, 8, 5, 9], [0, 0, 5, 4], [0, 4, 5, 8]], [[0, 0, 5, 9]] },
        { "a square of four", [[0, 0, 2, 2], [2, 2, 4, 4], [2, 0, 4, 2], [0, 2, 2, 4]], [[0, 0, 4, 4]] },
        { "of other widths", [[0, 0, 10, 5], [0, 5, 8, 9]], [[0, 0, 10, 5], [0, 5, 8, 9]] },
        { "with a gap between", [[0, 0, 10, 5], [0, 6, 10, 9]], [[0, 0, 10, 5], [0, 6, 10, 9]] },
        { "touching at a corner", [[0, 0, 2, 2], [2, 2, 4, 4]], [[0, 0, 2, 2], [2, 2, 4, 4]] },
        { "an L", [[0, 0, 2, 2], [0, 2, 2, 4], [2, 2, 4, 4]], [[0, 0, 2, 4], [2, 2, 4, 4]] },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void Rectangles_that_share_a_whole_edge_are_joined(string name, int[][] given, int[][] joined)
    {
        var rectangles = given.Select(Rectangle).ToList();
        Pieces.Join(rectangles);
        // Compared as sets, because the order in which Join leaves the rectangles does not matter.
        Assert.True(
            joined.Select(Rectangle).ToHashSet().SetEquals(rectangles),
            $"{name}: {string.Join(" ", rectangles)}");
    }

    /// <summary>A command whose bounds only touch a pass, along its edge, has no pixels there to draw.</summary>
    [Fact]
    public void A_command_is_drawn_only_in_the_passes_that_share_pixels_with_it()
    {
        // The command spans 0 to 100 across and 50 to 150 down. The first pass shares its upper
        // half, the second begins at 150 where the command ends, and the third begins at 100, just
        // right of it.
        Pass[] passes =
        [
            new(SKRectI.Create(0, 0, 100, 100), Start.Copied, From: 0),
            new(SKRectI.Create(0, 150, 100, 100), Start.Copied, From: 0),
            new(SKRectI.Create(100, 50, 50, 100), Start.Copied, From: 0),
        ];
        var parts = new Pieces().Of(0, new SKRectI(0, 50, 100, 150), passes).ToArray();
        Assert.Equal([new SKRectI(0, 50, 100, 100)], parts);
    }

    /// <summary>Each joined rectangle is drawn once: they must hold the parts' pixels, each pixel once.</summary>
    [Fact]
    public void Joined_rectangles_cover_the_same_pixels_each_once()
    {
        // Cells of a 6 by 6 grid of 4 pixel squares, some of them split in two, stand for the passes of a frame.
        var cells = Gen.Int[0, 3].Array[36];
        // Kind 1 adds a whole cell and kind 2 a split one; 0 and 3 leave a hole, so about half the
        // grid is empty.
        cells.Sample(kinds =>
        {
            var rectangles = new List<SKRectI>();
            for (int cell = 0; cell < 36; cell++)
            {
                // Cell 8 is column 2 of row 1, so its square starts at 8, 4.
                var square = SKRectI.Create(cell % 6 * 4, cell / 6 * 4, 4, 4);
                if (kinds[cell] == 1)
                    rectangles.Add(square);
                else if (kinds[cell] == 2)
                    rectangles.AddRange(Halves(square));
            }

            // Counted before the join, which overwrites the list.
            var before = Covered(rectangles);
            Pieces.Join(rectangles);
            Assert.Equal(before, Covered(rectangles));
        });
    }

    private static SKRectI Rectangle(int[] sides) => new(sides[0], sides[1], sides[2], sides[3]);

    /// <summary>
    /// The two parts are 1 and 3 pixels wide, so they share a whole edge but differ in size.
    /// </summary>
    private static SKRectI[] Halves(SKRectI square) =>
        [square with { Right = square.Left + 1 }, square with { Left = square.Left + 1 }];

    /// <returns>How many of the rectangles hold each pixel.</returns>
    private static int[] Covered(List<SKRectI> rectangles)
    {
        // Six cells of 4 pixels make 24 a side.
        var counts = new int[24 * 24];
        foreach (var rectangle in rectangles)
        {
            for (int y = rectangle.Top; y < rectangle.Bottom; y++)
            {
                for (int x = rectangle.Left; x < rectangle.Right; x++)
                    counts[y * 24 + x]++;
            }
        }

        return counts;
    }
}
