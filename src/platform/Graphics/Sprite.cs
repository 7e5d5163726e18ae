using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// One drawing of assets/art, named by its path and any palettes: "icons/coin", "board/pieces/key:gold". Its view box
/// gives its size, and the point (0, 0) of the drawing is its pivot. Sprites never change, so all games share them.
/// </summary>
public sealed partial class Sprite : IPicture
{
    private static readonly ConcurrentDictionary<string, Sprite> All = new();

    private readonly Lazy<SKPicture> drawing;

    private Sprite(string name)
    {
        string[] words = name.Split(':');
        string path = Path.GetFullPath(Path.Combine(Folder, words[0] + ".svg"));
        string svg = Palettes.Apply(File.ReadAllText(path), path, words.Skip(1));

        float[] box = Numbers(ViewBox().Match(svg)) ?? throw new InvalidDataException($"{path} has no view box.");
        Name = name;
        Bounds = new Rect(box[0], -box[1] - box[3], box[2], box[3]);
        Slice = Numbers(SliceAttribute().Match(svg)) is { } edges
            ? new Insets(edges[0], edges[1], edges[2], edges[3])
            : null;
        drawing = new Lazy<SKPicture>(() =>
            SKSvg.CreateFromSvg(svg).Picture ?? throw new InvalidDataException($"{path} is empty."));
    }

    public static string Folder { get; } = Assets.PathOf("art");

    public string Name { get; }

    /// <summary>The extent of the drawing round its pivot, in its own units.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>
    /// The edges that keep their size when the sprite is stretched: <c>data-slice="left top right bottom"</c>.
    /// </summary>
    public Insets? Slice { get; }

    /// <summary>
    /// Throws at once when the drawing or a palette does not exist; the drawing is parsed on first use.
    /// </summary>
    public static Sprite Named(string name) => All.GetOrAdd(name, static name => new Sprite(name));

    public static implicit operator Sprite(string name) => Named(name);

    /// <summary>Parses every sprite asked for so far.</summary>
    internal static void ParseAll()
    {
        foreach (var sprite in All.Values)
            _ = sprite.drawing.Value;
    }

    /// <summary>
    /// The drawing stretched over a square, as rows of red, green, blue and alpha bytes from the top.
    /// </summary>
    public byte[] ToPixels(int side)
    {
        using var image = Rasteriser.Rasterise(this, side, side);
        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(format);
        image.ReadPixels(format, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public override string ToString() => Name;

    void IPicture.Paint(SKCanvas canvas) => Paint(canvas);

    /// <summary>Paints the drawing over <see cref="Bounds"/>, with its pivot at the canvas's origin.</summary>
    internal void Paint(SKCanvas canvas)
    {
        var picture = drawing.Value;
        var area = Bounds.ToSkia();
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static float[]? Numbers(Match attribute) => attribute.Success
        ? [.. attribute.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
        : null;

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slice=\"([^\"]+)\"")]
    private static partial Regex SliceAttribute();
}
