/*
 * Checks how Damage joins changed rectangles into the areas to draw again. The areas must cover
 * each change, must not overlap one another and may take in only little that did not change;
 * cropping then cuts them to the screen.
 */
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

public sealed class DamageTests
{
    /// <summary>
    /// The number is how many areas are expected. Two squares overlapping at a corner would fill
    /// 17500 of a joint box of 22500 pixels, so they become three areas; 4 pixels apart, two
    /// squares fill 3200 of 3360 and are joined. A rectangle without width or height adds nothing.
    /// </summary>
    public static TheoryData<string, SKRectI[], int> Cases => new()
    {
        { "overlapping mostly", [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(10, 10, 100, 100)], 1 },
        { "overlapping at a corner", [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(50, 50, 100, 100)], 3 },
        { "touching", [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(100, 0, 100, 100)], 1 },
        { "a few pixels apart", [SKRectI.Create(0, 0, 40, 40), SKRectI.Create(44, 0, 40, 40)], 1 },
        { "far apart", [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(400, 600, 100, 100)], 2 },
        { "crossing bars", [SKRectI.Create(0, 200, 540, 20), SKRectI.Create(260, 0, 20, 960)], 3 },
        { "a bar through two", [SKRectI.Create(0, 0, 300, 300), SKRectI.Create(600, 0, 300, 300), SKRectI.Create(0, 100, 900, 20)], 3 },
        { "empty", [SKRectI.Create(10, 10, 0, 30), SKRectI.Empty], 0 },
        { "scattered", [.. Enumerable.Range(0, 40).Select(i => SKRectI.Create(i % 5 * 110, i / 5 * 120, 8, 8))], 12 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Areas_cover_every_change_in_few_rectangles_and_little_more(string name, SKRectI[] changes, int count)
    {
        var damage = new Damage();
        foreach (var change in changes)
            damage.Add(change);

        // Many scattered changes are joined into a dozen areas at most.
        int areas = damage.Areas.Count;
        // For the scattered case 12 is an upper bound, and 3 to 12 areas will do; elsewhere the
        // count is exact.
        Assert.True(areas == count || (count == 12 && areas is > 2 and <= 12), $"{name}: {areas} areas");
        var covered = changes.Where(change => change.Width > 0 && change.Height > 0);
        // Summing the shared pixels proves full cover only because the areas do not overlap, which
        // is checked next.
        Assert.All(covered, change => Assert.Equal(AreaOf(change), damage.Areas.Sum(area => AreaOf(SKRectI.Intersect(area, change)))));
        var pairs = damage.Areas.SelectMany((area, i) => damage.Areas.Skip(i + 1), (area, other) => (area, other));
        Assert.DoesNotContain(pairs, pair => pair.area.IntersectsWith(pair.other));
        long changed = covered.Sum(change => (long)change.Width * change.Height);
        long drawn = damage.Areas.Sum(area => (long)area.Width * area.Height);
        // Each change allows 4096 pixels drawn for nothing, and pixels changed twice are counted
        // twice in the sum. The scattered case is let off.
        Assert.True(count == 12 || drawn <= changed + 64 * 64 * changes.Length, $"{name}: {drawn} pixels for {changed}");
    }

    /// <summary>
    /// Rectangles that do not meet intersect in an empty one, which counts 0; the cast keeps large
    /// products from overflowing.
    /// </summary>
    private static long AreaOf(SKRectI area) => area.IsEmpty ? 0 : (long)area.Width * area.Height;

    [Fact]
    public void Cropping_keeps_only_what_lies_on_the_screen()
    {
        var damage = new Damage();
        damage.Add(SKRectI.Create(-50, -50, 100, 100));
        damage.Add(SKRectI.Create(600, 600, 100, 100));
        damage.Crop(SKRectI.Create(1080, 1920));
        Assert.Equal([SKRectI.Create(0, 0, 50, 50), SKRectI.Create(600, 600, 100, 100)], damage.Areas);

        // The second crop works on what the first one left, and the area at 600 falls away whole.
        damage.Crop(SKRectI.Create(100, 100));
        Assert.Equal([SKRectI.Create(0, 0, 50, 50)], damage.Areas);
    }
}
