using System.Text;
using System.Text.Json.Nodes;

namespace Purlwick.Tools.Soak;

/// <summary>One way of spoiling one stored file.</summary>
/// <param name="IsBlatant">No reader could take the result for a good file.</param>
internal sealed record Damage(string Path, string What, byte[] Contents, bool IsBlatant)
{
    private static readonly string[] WrongKinds = ["null", "true", "1.5", "\"text\"", "[null]", "{\"a\":null}"];
    private static readonly int[] AbsurdNumbers = [-1, 0, 77, 1_000_000, int.MaxValue, int.MinValue];

    public static IEnumerable<Damage> AllTo(string path, byte[] whole)
    {
        byte[] garbage = new byte[Math.Max(whole.Length, 64)];
        new Random(whole.Length).NextBytes(garbage);
        int half = whole.Length / 2;
        yield return new(path, "truncated", whole[..half], IsBlatant: true);
        yield return new(path, "emptied", [], IsBlatant: true);
        yield return new(path, "zeroed", new byte[whole.Length], IsBlatant: true);
        yield return new(path, "garbage", garbage, IsBlatant: true);
        yield return new(path, "second half garbage", [.. whole[..half], .. garbage[half..]], IsBlatant: true);
        yield return new(path, "an array", "[1, 2]"u8.ToArray(), IsBlatant: true);
        yield return new(path, "null", "null"u8.ToArray(), IsBlatant: true);
        if (!path.EndsWith(".json"))
            yield break;

        var root = JsonNode.Parse(whole)!;
        bool isFlat = path.EndsWith("/prefs.json");
        foreach (var node in Within(root).ToArray())
        {
            // The store answers a value of any other kind with the default, so one wrong kind stands for all.
            foreach (string value in WrongKinds.Take(isFlat ? 1 : WrongKinds.Length).Concat(Absurdities(node)))
            {
                string what = $"{node.GetPath()} = {value[..Math.Min(value.Length, 40)]}";
                yield return new(path, what, Replacing(node, value), IsBlatant: false);
            }
        }
    }

    public override string ToString() => $"{System.IO.Path.GetFileName(Path)}: {What}";

    /// <summary>Every value of the tree; of a list or of numbered keys, which are read alike, the first.</summary>
    private static IEnumerable<JsonNode> Within(JsonNode node) => (node switch
    {
        JsonObject members => members
            .DistinctBy(member => string.Concat(member.Key.Where(char.IsLetter)))
            .Select(member => member.Value),
        JsonArray items => items.Take(1),
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Within(child).Prepend(child));

    /// <summary>Values of the right kind that the game would never have stored.</summary>
    private static IEnumerable<string> Absurdities(JsonNode node) => node switch
    {
        JsonArray => ["[]"],
        JsonValue value when value.TryGetValue(out string? text) =>
            new[] { "", "x", text[..(text.Length / 2)], text + text, Swap(text, '9'), Swap(text, '0'), Swap(text, '-') }
                .Where(other => other != text).Distinct().Select(other => JsonValue.Create(other).ToJsonString()),
        JsonValue value when value.TryGetValue(out double _) => AbsurdNumbers.Select(number => $"{number}"),
        _ => [],
    };

    private static string Swap(string text, char forDigits) =>
        string.Concat(text.Select(letter => char.IsDigit(letter) ? forDigits : letter));

    private static byte[] Replacing(JsonNode node, string json)
    {
        var root = node.Root.DeepClone();
        Within(root).First(twin => twin.GetPath() == node.GetPath()).ReplaceWith(JsonNode.Parse(json));
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
