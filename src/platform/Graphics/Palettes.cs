using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using PaletteFile =
    System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Turns one drawing into its variants. A drawing says <c>var(--base)</c> or <c>var(--base, #FFF)</c> wherever a value
/// may change; a <c>palettes.json</c> in its folder, or in one above, gives the values of each named palette.
/// </summary>
internal static partial class Palettes
{
    private static readonly ConcurrentDictionary<string, PaletteFile> Files = new();

    public static string Apply(string svg, string svgPath, IEnumerable<string> paletteNames)
    {
        var values = new Dictionary<string, string>();
        foreach (var (name, value) in paletteNames.SelectMany(palette => Find(palette, svgPath)))
            values[name] = value;

        return Variable().Replace(svg, match =>
            values.GetValueOrDefault(match.Groups["name"].Value)
            ?? (match.Groups["fallback"].Success
                ? match.Groups["fallback"].Value
                : throw new InvalidDataException($"{svgPath} needs a palette that gives {match.Value}.")));
    }

    private static Dictionary<string, string> Find(string palette, string svgPath)
    {
        for (string? folder = Path.GetDirectoryName(svgPath);
             folder is not null && folder.Length >= Sprite.Folder.Length;
             folder = Path.GetDirectoryName(folder))
        {
            if (Files.GetOrAdd(Path.Combine(folder, "palettes.json"), Read).TryGetValue(palette, out var values))
                return values;
        }

        throw new InvalidDataException($"There is no palette \"{palette}\" for {svgPath}.");
    }

    // Read by hand rather than by the serializer, whose first use of a type costs the launch tens of milliseconds.
    private static PaletteFile Read(string path)
    {
        if (!File.Exists(path))
            return [];

        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        return json.RootElement.EnumerateObject().ToDictionary(
            palette => palette.Name,
            palette => palette.Value.EnumerateObject().ToDictionary(one => one.Name, one => one.Value.GetString()!));
    }

    [GeneratedRegex(@"var\(--(?<name>[\w-]+)(?:,\s*(?<fallback>[^)]*))?\)")]
    private static partial Regex Variable();
}
