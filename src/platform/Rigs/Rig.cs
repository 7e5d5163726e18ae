/*
 * Turns a rig's JSON into numbered bones, animations and skins, which Pose and RigAnimation then
 * address by number. The constructor resolves bones and animations at once, so a bad name in them
 * fails on load, while a skin's sprites are looked up when first asked for and then kept. Both
 * caches are concurrent because WarmUp fills them from another thread.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Purlwick.Platform.Rigs;

/// <summary>
/// The bones, skins and animations of a cut-out figure, from a <see cref="RigFile"/> in assets/art. Rigs never change,
/// so all games share them.
/// </summary>
public sealed class Rig
{
    /// <summary>
    /// Two threads that ask for a new name together may both read the file, but both get the one
    /// rig that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Rig> All = new();
    /// <summary>
    /// A misspelt or missing key in a rig file throws here instead of passing as a default.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    private readonly RigFile file;
    private readonly Dictionary<string, RigAnimation> animations;
    private readonly ConcurrentDictionary<string, Sprite[][]> skins = new();

    internal Rig(string json)
    {
        file = JsonSerializer.Deserialize<RigFile>(json, Strict) ?? throw new InvalidDataException("The rig is empty.");
        // A bone's number is its place in the file. A name can stand for several bones, and a
        // parent's name means the first.
        Bones = [.. file.Bones.Values.Select(bone => new Bone(
            bone.Parent is null ? -1 : file.BonesNamed(bone.Parent)[0],
            bone.At is null ? Vector2.Zero : new Vector2(bone.At),
            bone.Mirrored))];
        // Needs Bones to be set. Pose.Place multiplies by the parent's finished matrix, so parents
        // must come first: parents 1, -1, 0 have depths 2, 1, 3 and give the order 1, 0, 2.
        ParentsFirst = [.. Enumerable.Range(0, Bones.Length).OrderBy(DepthOf)];
        Setup = new RigAnimation(file.Setup, new RigFile.Animation(file.Setup, Length: 1, Tracks: []), file);
        animations =
            file.Animations.ToDictionary(pair => pair.Key, pair => new RigAnimation(pair.Key, pair.Value, file));
    }

    public IReadOnlyList<string> Skins => file.Skins;
    public IEnumerable<RigAnimation> Animations => animations.Values;

    internal Bone[] Bones { get; }
    internal int[] ParentsFirst { get; }
    internal RigAnimation Setup { get; }

    /// <param name="name">A path in assets/art without ".rig.json".</param>
    public static Rig Named(string name) =>
        All.GetOrAdd(name, static name => new Rig(File.ReadAllText(Path.Combine(Sprite.Folder, name + ".rig.json"))));

    public RigAnimation Animation(string name) =>
        animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no animation \"{name}\".");

    /// <summary>For each bone, its drawings in that skin.</summary>
    internal Sprite[][] DrawingsOf(string skin) => skins.GetOrAdd(skin, ReadSkin, file);

    /// <summary>By bone, the sprite that an outfit shows there; null where it hides the bone's own.</summary>
    internal Dictionary<int, Sprite?> Outfit(string name)
    {
        var parts = file.Outfits?.GetValueOrDefault(name)
            ?? throw new ArgumentException($"The rig has no outfit \"{name}\".");
        // Bones that the outfit leaves out get no entry, unlike hidden ones, whose entry is null.
        // Two parts that cover the same bone throw.
        return parts
            .SelectMany(part => file.BonesNamed(part.Key), (part, bone) => (Bone: bone, Sprite: part.Value))
            .ToDictionary(part => part.Bone, part => part.Sprite == RigFile.Nothing ? null : Sprite.Named(part.Sprite));
    }

    private static Sprite[][] ReadSkin(string skin, RigFile file)
    {
        if (!file.Skins.Contains(skin))
            throw new ArgumentException($"The rig has no skin \"{skin}\".");

        // The order of drawings must stay that of the file, since a Drawing track holds an index
        // into this array. A bone without drawings gets an empty one.
        return [.. file.Bones.Values.Select(bone =>
            bone.Drawings?.Values.Select(name => Sprite.Named(name.Replace("{skin}", skin))).ToArray() ?? [])];
    }

    /// <summary>
    /// A root has depth 1. The recursion ends only if no bone is its own ancestor.
    /// </summary>
    private int DepthOf(int bone) => bone < 0 ? 0 : 1 + DepthOf(Bones[bone].Parent);
}
