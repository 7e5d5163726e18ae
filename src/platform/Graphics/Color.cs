/*
 * Holds a colour as four floats, which are not limited to their range until ToSkia turns them into
 * bytes. Hex text goes through TryParse to FromBytes; the conversion from a string throws where
 * TryParse returns false.
 */
using System.Globalization;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Red, green, blue and alpha from 0 to 1. Text such as "#FFC82B" or "#150F3ACC" converts to it.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static implicit operator Color(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static bool TryParse(string hex, out Color color)
    {
        // Drops each leading #; null text becomes an empty span, which fails to parse.
        var digits = hex.AsSpan().TrimStart('#');
        bool isValid =
            uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits) && digits.Length is 6 or 8;
        // Six digits gain a full alpha byte, so both lengths unpack alike: FFC82B becomes
        // FFC82BFF.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = isValid ? FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) : default;
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha, so only red, green and blue move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 128, and 1 still gives
    /// 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
