/*
 * Checks how DrawList.Compare tells which drawing commands changed since the frame before. Compare
 * is called on the newer list and marks both: Changed in the newer one flags what was added or
 * altered, and in the earlier one what went away or was altered. Letters stand for commands in the
 * tests of order, while the drift tests compare single pictures frame by frame, each list becoming
 * the earlier one of the next comparison.
 */
using CsCheck;
using Purlwick.Platform.Graphics;
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

public sealed class DrawListTests
{
    /// <summary>
    /// What a frame draws again rests on this: the commands that both lists keep are the same, in the same order, so
    /// that wherever only they touch, the pixels are as they were.
    /// </summary>
    [Fact]
    public void The_commands_left_unchanged_are_the_same_in_both_lists_and_in_the_same_order()
    {
        // Only four letters in up to 16 places, so most longer strings repeat some, and equal
        // commands have to be paired without crossing. Empty lists come up as well.
        var letters = Gen.String[Gen.Char['a', 'd'], 0, 16];
        Gen.Select(letters, letters).Sample((before, after) =>
        {
            var (earlier, now) = Compared(before, after);
            Assert.Equal(Unchanged(earlier, before), Unchanged(now, after));
        });
    }

    private static readonly int[] Dozen = [.. Enumerable.Range(1, 12)];

    /// <summary>
    /// The arrays hold places in the new list and then in the old one. When B of ABCD is brought to
    /// the front, giving ACDB, it is marked at 3 now and at 1 before; C and D moved down a place
    /// but count as unchanged, since their order is the same.
    /// </summary>
    public static TheoryData<string, string, string, int[], int[]> Edits => new()
    {
        { "one changed where it stands", "ABCDE", "AxCDE", [1], [1] },
        { "two side by side", "ABCDEF", "AxyDEF", [1, 2], [1, 2] },
        { "two apart", "ABCDEF", "AxCyEF", [1, 3], [1, 3] },
        { "the last", "ABCD", "ABCx", [3], [3] },
        { "all", "ABC", "xyz", [0, 1, 2], [0, 1, 2] },
        { "one added", "ABCD", "ABxCD", [2], [] },
        { "one taken away", "ABCD", "ACD", [], [1] },
        { "one brought to the front", "ABCD", "ACDB", [3], [1] },
        { "a dozen side by side", "ABCDEFGHIJKLMN", "AbcdefghijklmN", Dozen, Dozen },
        { "one brought to the front of a dozen", "ABCDEFGHIJKLMN", "ACDEFGHIJKLMBN", [12], [1] },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void An_edit_marks_only_the_commands_that_it_changed(
        string name, string before, string after, int[] changedNow, int[] changedBefore)
    {
        var (earlier, now) = Compared(before, after);
        Assert.True(changedNow.SequenceEqual(Changed(now)), $"{name}: now {string.Join(",", Changed(now))}");
        Assert.True(
            changedBefore.SequenceEqual(Changed(earlier)), $"{name}: before {string.Join(",", Changed(earlier))}");
    }

    /// <summary>
    /// One image is shared by the commands, so that two of them differ only in the number that a
    /// test changes.
    /// </summary>
    private static readonly SKImage Picture = SKImage.Create(new SKImageInfo(40, 40));

    private static DrawCommand Smoothed(SKRect target, SKMatrix matrix, uint colour = uint.MaxValue) => new(
        DrawKind.Image, Picture, SKRectI.Create(40, 40), target, matrix, true, colour, uint.MaxValue,
        SKRect.Create(-100, -100, 300, 300));

    private static DrawCommand SlidTo(float x) => Smoothed(SKRect.Create(x, 0, 40, 40), SKMatrix.Identity);

    /// <summary>Ways of drawing a picture, each by one number that a frame changes.</summary>
    private static readonly Dictionary<string, Func<float, DrawCommand>> Ways = new()
    {
        ["slid"] = SlidTo,
        ["turned"] = degrees => Smoothed(SKRect.Create(0, 0, 40, 40), SKMatrix.CreateRotationDegrees(degrees, 20, 20)),
        ["stretched"] = scale => Smoothed(SKRect.Create(0, 0, 40, 40), SKMatrix.CreateScale(scale, scale, 20, 20)),
        ["slid unsmoothed"] = x => SlidTo(x) with { IsSmooth = false },
        ["faded"] = alpha => SlidTo(0) with { Color = (uint)(alpha * 255) << 24 | 0xFFFFFF },
        ["slid as a fill"] = x => SlidTo(x) with { Kind = DrawKind.Fill, Image = null },
    };

    /// <summary>
    /// The first step is where the picture starts, and each later step has one expected answer. In
    /// the first case 0.05 and 0.1 lie within an eighth of 0, 0.15 does not and is drawn, and 0.2
    /// is then only 0.05 away from that. A corner of the picture is about 28.3 pixels from its
    /// middle, so a tenth of a degree moves it 0.05 pixels and half a degree 0.25. Unsmoothed
    /// pictures, fills and colours get no such leeway.
    /// </summary>
    public static TheoryData<string, string, float[], bool[]> Drifts => new()
    {
        { "a little at a time", "slid", [0, 0.05f, 0.1f, 0.15f, 0.2f], [false, false, true, false] },
        { "back and forth by less than an eighth", "slid", [0, 0.1f, -0.02f, 0.1f], [false, false, false] },
        { "a fifth of a pixel at once", "slid", [0, 0.2f], [true] },
        { "a tenth of a degree, then half a degree", "turned", [0, 0.1f, 0.5f], [false, true] },
        { "by a thousandth, then by a hundredth", "stretched", [1, 1.001f, 1.01f], [false, true] },
        { "a twentieth of a pixel", "slid unsmoothed", [0, 0.05f], [true] },
        { "where it stands", "faded", [1, 0.99f], [true] },
        { "a twentieth of a pixel", "slid as a fill", [0, 0.05f], [true] },
    };

    /// <summary>
    /// A picture that drifts by less than an eighth of a pixel is not drawn again, and its drift is measured from
    /// where it was last drawn, so that a slow drift is drawn again each time it adds up to an eighth.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drifts))]
    public void A_smoothed_picture_is_drawn_again_once_it_has_drifted_an_eighth_of_a_pixel(
        string name, string way, float[] steps, bool[] changed)
    {
        var at = Ways[way];
        name = $"{way} {name}";
        var earlier = new DrawList();
        earlier.Add(at(steps[0]));
        for (int frame = 1; frame < steps.Length; frame++)
        {
            var now = new DrawList();
            now.Add(at(steps[frame]));
            now.Compare(earlier);
            Assert.True(changed[frame - 1] == now.Changed[0], $"{name}: frame {frame}");
            // An unchanged command must equal the earlier one exactly, though it was added with a
            // new position: Compare puts back the place where the picture was last drawn. That is
            // what lets a slow drift add up over frames.
            Assert.True(changed[frame - 1] != (now[0] == earlier[0]), $"{name}: frame {frame} keeps its place");
            // The list keeps bounds beside its commands, and they must follow when a command is
            // put back.
            Assert.Equal(now[0].Bounds, now.Bounds[0]);
            earlier = now;
        }
    }

    private static (DrawList Earlier, DrawList Now) Compared(string before, string after)
    {
        var earlier = ListOf(before);
        var now = ListOf(after);
        // This one call fills in Changed for both lists, so neither may be read before it.
        now.Compare(earlier);
        return (earlier, now);
    }

    /// <summary>A list of fills told apart by their colour alone, one for each letter.</summary>
    private static DrawList ListOf(string letters)
    {
        var list = new DrawList();
        var area = SKRect.Create(0, 0, 40, 40);
        foreach (char letter in letters)
        {
            // The letter goes into the low bits of an opaque colour, so A gives 0xFF000041 and
            // equal letters give equal commands.
            uint colour = 0xFF000000 | letter;
            list.Add(new DrawCommand(
                DrawKind.Fill, null, default, area, SKMatrix.Identity, false, colour, uint.MaxValue, area));
        }

        return list;
    }

    /// <summary>
    /// Letter i belongs to command i, so the letters left over spell the unchanged commands in
    /// order: ABCD and ABxCD both give ABCD.
    /// </summary>
    private static string Unchanged(DrawList list, string letters) =>
        string.Concat(letters.Where((_, i) => !list.Changed[i]));

    private static IEnumerable<int> Changed(DrawList list) =>
        Enumerable.Range(0, list.Count).Where(i => list.Changed[i]);
}
