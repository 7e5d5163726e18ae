using System.Collections.Concurrent;
using SkiaSharp;

namespace Purlwick.Platform.Text;

/// <summary>The shipped typefaces and the order in which they are asked for a character.</summary>
public static class Fonts
{
    private static readonly Face Bold = new("Fredoka-Bold");
    private static readonly Face SemiBold = new("Fredoka-SemiBold");
    private static readonly Face RoundKorean = new("Jua-Regular", Size: 1.04f);
    private static readonly Face FullKorean = new("NotoSansKR-Bold", Size: 0.92f);
    private static readonly Face Japanese = new("MPLUSRounded1c-ExtraBold", Size: 0.92f);
    private static readonly Face Chinese = new("NotoSansTC-ExtraBold", Size: 0.92f);

    private static readonly ConcurrentDictionary<(int, Script, bool), Glyph?> Glyphs = new();

    /// <summary>The running game's script. Changing it makes every label read its text again.</summary>
    public static Script Script
    {
        get => Engine.Current.Script;
        set => Engine.Current.Script = value;
    }

    /// <summary>Null when no typeface has the character.</summary>
    internal static Glyph? Find(int codePoint, Script script, bool isBold) =>
        Glyphs.GetOrAdd((codePoint, script, isBold), static key =>
            Chain(key.Item2, key.Item3).Select(face => face.Find(key.Item1)).FirstOrDefault(glyph => glyph is not null));

    private static Face[] Chain(Script script, bool isBold)
    {
        var latin = isBold ? Bold : SemiBold;
        return script switch
        {
            Script.Korean => [latin, RoundKorean, FullKorean, Japanese, Chinese],
            Script.TraditionalChinese => [latin, Chinese, Japanese, RoundKorean, FullKorean],
            _ => [latin, Japanese, RoundKorean, Chinese, FullKorean],
        };
    }

    /// <param name="Size">Evens out how large the typefaces look beside each other.</param>
    private sealed record Face(string File, float Size = 1)
    {
        private readonly Lazy<SKFont> font = new(() =>
            new SKFont(SKTypeface.FromFile(Assets.PathOf($"fonts/{File}.ttf")), Glyph.Em * Size)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            });

        public Glyph? Find(int codePoint)
        {
            lock (font)
            {
                ushort id = font.Value.GetGlyph(codePoint);
                if (id == 0)
                    return null;

                // Some faces map characters that they leave blank.
                var outline = font.Value.GetGlyphPath(id);
                bool isBlank = outline is null || outline.IsEmpty;
                if (isBlank && !System.Text.Rune.IsWhiteSpace(new System.Text.Rune(codePoint)))
                    return null;

                return new Glyph(isBlank ? null : outline, font.Value.MeasureText([id]) / Glyph.Em);
            }
        }
    }
}
