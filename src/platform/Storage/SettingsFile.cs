using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Purlwick.Platform.Storage;

/// <summary>The player's settings.json, laid over the shipped defaults. The game only ever reads it.</summary>
public sealed class SettingsFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    private readonly string path;
    private readonly Dictionary<string, JsonElement> given = [];
    private readonly Dictionary<Type, object> sections = [];

    internal SettingsFile(IFileSystem fileSystem, string path)
    {
        this.path = path;
        if (fileSystem.Exists(path))
            given = Parse(fileSystem.Read(path));
    }

    /// <summary>A whole settings.json, with every section that the assemblies declare at its defaults.</summary>
    public static string DescribeDefaults(params Assembly[] assemblies) =>
        JsonSerializer.Serialize(SectionTypes(assemblies).ToDictionary(NameOf, Activator.CreateInstance), Options);

    public T Get<T>() where T : ISettings, new() => (T)Get(typeof(T));

    /// <summary>Replaces a section for this run only.</summary>
    public void Set<T>(T value) where T : ISettings => sections[value.GetType()] = value;

    /// <summary>
    /// Reads every section that the assemblies declare, so that a mistake shows at start and not in play.
    /// </summary>
    /// <exception cref="DataFolderException">A value is of the wrong kind.</exception>
    public void Validate(params Assembly[] assemblies)
    {
        foreach (Type type in SectionTypes(assemblies))
            Get(type);
    }

    private static IEnumerable<Type> SectionTypes(Assembly[] assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISettings)))
        .OrderBy(NameOf, StringComparer.Ordinal);

    private static string NameOf(Type type) =>
        JsonNamingPolicy.CamelCase.ConvertName(type.Name.Replace("Settings", ""));

    // The serializer refuses a null for a property, but not for an item of a list.
    private static bool HasNullInList(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Null),
        JsonValueKind.Object => element.EnumerateObject().Any(member => HasNullInList(member.Value)),
        _ => false,
    };

    private object Get(Type type)
    {
        if (!sections.TryGetValue(type, out object? section))
            sections[type] = section = ReadSection(type);
        return section;
    }

    private Dictionary<string, JsonElement> Parse(byte[] contents)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                Json.WithoutByteOrderMark(contents), Options)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw Malformed($"it is not a valid JSON object (line {error.LineNumber + 1 ?? 1})", error);
        }
    }

    private object ReadSection(Type type)
    {
        if (!given.TryGetValue(NameOf(type), out JsonElement section))
            return Activator.CreateInstance(type)!;

        try
        {
            return (HasNullInList(section) ? null : section.Deserialize(type, Options)) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw Malformed($"\"{NameOf(type)}{error.Path?.TrimStart('$')}\" has a value of the wrong kind", error);
        }
    }

    private DataFolderException Malformed(string reason, JsonException cause) =>
        new($"The settings file {path} is malformed: {reason}.", cause);
}
