/*
 * Splits runes into index ranges, one for each line, in a single pass that remembers the last
 * place where a break is allowed. Advances run parallel to the runes, and the limit must be in
 * their unit.
 */
using System.Text;

namespace Purlwick.Platform.Text;

/// <summary>Breaks text into lines: at spaces, and between the characters of Japanese and Chinese.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー～…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『【〈《(";

    /// <summary>A word wider than the limit stays whole, so the caller can see that it must shrink.</summary>
    public static List<Range> Break(Rune[] text, float[] advances, float limit)
    {
        var lines = new List<Range>();
        int start = 0;
        int lastBreak = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i].Value == '\n')
            {
                lines.Add(start..i);
                start = i + 1;
                continue;
            }

            if (i > start && CanBreakBetween(text[i - 1], text[i]))
                lastBreak = i;
            // A space never triggers a break, so it may hang past the limit. With advances of 1
            // and a limit of 4, "ab cd" breaks at the d into 0..2 and 3..5, without the space. A
            // lastBreak from before a newline is not above start and is ignored.
            if (lastBreak > start && text[i].Value != ' ' && Width(advances, start..(i + 1)) > limit)
            {
                lines.Add(start..(text[lastBreak - 1].Value == ' ' ? lastBreak - 1 : lastBreak));
                start = lastBreak;
            }
        }

        // Even an empty text gives one line, which TextLayout needs to find its widest.
        lines.Add(start..text.Length);
        return lines;
    }

    public static float Width(float[] advances, Range range)
    {
        float width = 0;
        foreach (float advance in advances.AsSpan(range))
            width += advance;
        return width;
    }

    private static bool CanBreakBetween(Rune before, Rune after) =>
        after.Value != ' '
        && (before.Value == ' ' || IsIdeographic(before) || IsIdeographic(after))
        && !IsAmong(after, NeverFirst)
        && !IsAmong(before, NeverLast);

    /// <summary>
    /// Without the IsBmp test the cast would cut U+13001 down to U+3001, which is in NeverFirst.
    /// </summary>
    private static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    private static bool IsIdeographic(Rune rune) =>
        rune.Value is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
