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
        var letters = Gen.String[Gen.Char['a', 'd'], 0, 16];
        Gen.Select(letters, letters).Sample((before, after) =>
        {
            var (earlier, now) = Compared(before, after);
            Assert.Equal(Unchanged(earlier, before), Unchanged(now, after));
        });
    }

    private static readonly int[] Dozen = [.. Enumerable.Range(1, 12)];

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

    private static (DrawList Earlier, DrawList Now) Compared(string before, string after)
    {
        var earlier = ListOf(before);
        var now = ListOf(after);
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
            uint colour = 0xFF000000 | letter;
            list.Add(new DrawCommand(
                DrawKind.Fill, null, default, area, SKMatrix.Identity, false, colour, uint.MaxValue, area));
        }

        return list;
    }

    private static string Unchanged(DrawList list, string letters) =>
        string.Concat(letters.Where((_, i) => !list.Changed[i]));

    private static IEnumerable<int> Changed(DrawList list) =>
        Enumerable.Range(0, list.Count).Where(i => list.Changed[i]);
}
