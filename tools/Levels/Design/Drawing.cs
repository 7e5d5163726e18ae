/*
 * Reads paragraphs of an embedded text into drawings, which ToSketch turns into boards.
 */
namespace Purlwick.Tools.Levels;

/// <summary>A board drawn in one of the text files beside this class, whose headers explain the notation.</summary>
internal sealed record Drawing(string[] Heading, string[] Rows)
{
    /// <summary>
    /// The position of a character is the digit it becomes, so '#' turns into '1' and '→' into '7'.
    /// Reordering these changes every board drawn.
    /// </summary>
    private const string Drawn = ".#o?↑↓←→";

    public int Width => Rows[0].Length;

    public static IReadOnlyList<Drawing> ReadAll(string name)
    {
        // Paragraphs holding only // lines vanish, and spaces within rows are dropped.
        using var reader = new StreamReader(typeof(Drawing).Assembly.GetManifestResourceStream(name)!);
        return
        [
            .. from paragraph in reader.ReadToEnd().Split("\n\n")
               let lines = paragraph.Split('\n').Where(line => line.Length > 0 && !line.StartsWith("//")).ToArray()
               where lines.Length > 0
               select new Drawing(lines[0].Split(' '), [.. lines[1..].Select(line => line.Replace(" ", ""))]),
        ];
    }

    /// <summary>The value of a heading's <c>name=value</c>.</summary>
    public string? Setting(string name) =>
        Heading.FirstOrDefault(word => word.StartsWith($"{name}=", StringComparison.Ordinal))?[(name.Length + 1)..];

    public Sketch ToSketch()
    {
        // Compares characters, so a row such as ←..→ does not count as mirrored.
        var sketch = new Sketch(Width, Rows.Length) { IsMirrored = Rows.All(row => row.SequenceEqual(row.Reverse())) };
        foreach (Spot spot in sketch.Spots)
        {
            // Text runs from the top down but Y runs upwards, so Y = Top reads the first row.
            char drawn = Rows[sketch.Top - spot.Y][spot.X];
            sketch[spot] = Drawn.Contains(drawn) ? (char)('0' + Drawn.IndexOf(drawn)) : drawn;
        }

        return sketch;
    }
}
