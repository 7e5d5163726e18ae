using SkiaSharp;

namespace Purlwick.Platform.Text;

/// <param name="Outline">The shape at a size of <see cref="Em"/>; null for a space.</param>
/// <param name="Advance">The width, as a share of the font size.</param>
internal sealed record Glyph(SKPath? Outline, float Advance)
{
    public const float Em = 100;
}
