using Purlwick.Platform.Text;
using SkiaSharp;

namespace Purlwick.Tests.Graphics;

public sealed class RasterCacheTests : BareScene
{
    [Fact]
    public void A_page_packs_rasters_apart_reuses_freed_room_and_says_when_it_is_full()
    {
        using var page = new AtlasPage();
        using var tile = Solid(100, 60);
        var places = new List<SKRectI>();
        while (page.TryAdd(tile) is { } place)
            places.Add(place);

        Assert.True(places.Count > 50);
        Assert.All(places, place => Assert.Equal(new SKSizeI(100, 60), place.Size));
        var whole = SKRectI.Create(AtlasPage.Side, AtlasPage.Side);
        Assert.All(places, place => Assert.Equal(place, SKRectI.Intersect(place, whole)));
        Assert.DoesNotContain(
            places.SelectMany((one, i) => places.Skip(i + 1), (one, other) => (one, other)),
            pair => pair.one.IntersectsWith(pair.other));

        page.Remove(places[7]);
        Assert.Equal(places[7], page.TryAdd(tile));
        Assert.False(page.IsEmpty);
    }

    [Fact]
    public void A_raster_moves_onto_a_page_once_it_is_finished_and_leaves_with_its_page()
    {
        using var cache = new RasterCache();
        // A shape that no screen asks for, so that no other game's prepared rasters can answer for it.
        var coin = Sprite.Named("icons/coin");
        var size = new Vector2(40, 29);
        // Made on the rasterising threads: missed at first, unless they were quicker than this one.
        if (cache.Get(coin, size) is null)
            cache.AwaitMissed();

        var alone = cache.Get(coin, size)!.Value;
        Assert.Equal(40, alone.Image.Width);
        cache.EndFrame(budget: 1 << 30);

        var shared = cache.Get(coin, size)!.Value;
        Assert.Equal(AtlasPage.Side, shared.Image.Width);
        Assert.Equal(new SKSizeI(40, 29), shared.Source.Size);

        // Once it is long unused and over the budget, the raster goes, and so does the page that only it was on.
        // Asked for again, it is made anew, on its own.
        for (int frame = 0; frame < 3; frame++)
            cache.EndFrame(budget: 0);
        Assert.Equal(0, shared.Image.Handle);
        Assert.True(cache.Get(coin, size) is not { } again || again.Image.Width == 40);
    }

    [Fact]
    public void A_label_joins_a_page_only_once_it_has_lasted()
    {
        using var cache = new RasterCache();
        var label = new TextLayout("Lasting", new TextStyle(30, Color.White), Script.Latin, new Vector2(200));
        var size = label.Bounds.Size;
        var widths = new List<int>();
        for (int frame = 0; frame < 120; frame++)
        {
            if (cache.Get(label, size) is not { } part)
                cache.AwaitMissed();
            else
                widths.Add(part.Image.Width);
            cache.EndFrame(budget: 1 << 30);
        }

        Assert.True(widths.Take(60).All(width => width < AtlasPage.Side));
        Assert.Equal(AtlasPage.Side, widths[^1]);
    }

    [Fact]
    public void What_a_preparing_cache_made_goes_to_the_first_cache_that_asks()
    {
        var coin = Sprite.Named("icons/coin");
        var size = new Vector2(37, 41);
        using (var preparing = new RasterCache(prepares: true))
        {
            if (preparing.Get(coin, size) is null)
                preparing.AwaitMissed();
            Assert.NotNull(preparing.Get(coin, size));
        }

        // The first takes it at once; the second makes its own.
        using var first = new RasterCache();
        using var second = new RasterCache();
        var taken = first.Get(coin, size);
        Assert.Equal(new SKSizeI(37, 41), taken?.Source.Size);
        Assert.True(second.Get(coin, size) is not { } made || made.Image != taken!.Value.Image);
    }

    /// <summary>Sampled at other coordinates, a channel may round the other way; nothing else may differ.</summary>
    [Fact]
    public void A_drawing_looks_the_same_from_its_page_as_on_its_own()
    {
        // Turned, the squares are sampled between pixels right up to their edges, where they meet on their page.
        Screen.Add(
            new Image("icons/coin", 64).At(-200, 0),
            new Square(SKColors.Orange) { Rotation = 17 }.At(60, 0),
            new Square(SKColors.RoyalBlue) { Rotation = -17 }.At(150, 0));
        Run(1);
        using var renderer = new Renderer();
        using var alone = renderer.Capture(Engine);
        Step();
        using var shared = renderer.Capture(Engine);

        var area = Enumerable.Range(300, 400).SelectMany(x => Enumerable.Range(890, 140), (x, y) => new Vector2(x, y));
        Assert.All(area, point => Assert.True(
            Difference(alone.ColorAt(point), shared.ColorAt(point)) <= 1.5f / 255,
            $"{alone.ColorAt(point)} became {shared.ColorAt(point)} at {point}."));
        Assert.Contains(area, point => alone.ColorAt(point) != Color.Black);
    }

    private sealed class Square(SKColor color) : Node, IPicture
    {
        public Rect Bounds => new(-30, -30, 60, 60);

        public void Paint(SKCanvas canvas) => canvas.Clear(color);

        protected override void Draw(Painter painter) => painter.DrawPicture(this, Bounds);
    }

    private static float Difference(Color one, Color other) =>
        new[] { one.R - other.R, one.G - other.G, one.B - other.B, one.A - other.A }.Max(MathF.Abs);

    private static SKImage Solid(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        return SKImage.FromBitmap(bitmap);
    }
}
