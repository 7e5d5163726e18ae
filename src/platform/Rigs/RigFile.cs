namespace Purlwick.Platform.Rigs;

/// <summary>What a <c>.rig.json</c> holds. Lengths are in the units of the drawings, with y up.</summary>
/// <param name="Skins">Palette names; the chosen one stands for <c>{skin}</c> in the names of the drawings.</param>
/// <param name="Bones">From back to front. A bone shows nothing until a track names one of its drawings.</param>
/// <param name="Setup">The pose shown while no animation plays.</param>
/// <param name="Poses">Tracks that several animations start from.</param>
/// <param name="Outfits">For each outfit, the sprites that it puts on bones in place of their own.</param>
internal sealed record RigFile(
    string[] Skins,
    OrderedDictionary<string, RigFile.Bone> Bones,
    string Setup,
    Dictionary<string, OrderedDictionary<string, string>> Poses,
    OrderedDictionary<string, RigFile.Animation> Animations,
    OrderedDictionary<string, Dictionary<string, string>>? Outfits = null)
{
    /// <summary>In a track or an outfit: no drawing.</summary>
    public const string Nothing = "-";

    /// <param name="Mirrored">Flips the bone with its turns, so that one drawing and one track serve both sides.</param>
    public sealed record Bone(
        string? Parent = null,
        float[]? At = null,
        bool Mirrored = false,
        OrderedDictionary<string, string>? Drawings = null);

    /// <param name="Tracks">
    /// "tail.turn": "0:0 0.5:12" moves a <see cref="Channel"/> through values at seconds; "eyes": "0:open 2:shut"
    /// changes a drawing. A value alone holds throughout, and "ear-*" is every bone whose name starts so.
    /// </param>
    /// <param name="Idle">
    /// A cycle that starts anywhere, so that a crowd does not move as one. Played once, it goes on until a round has
    /// gone by and the cycle ends, and rests in the pose that the cycle starts from.
    /// </param>
    public sealed record Animation(
        string Pose, float Length, OrderedDictionary<string, string> Tracks, bool Idle = false);

    /// <summary>The numbers of the bones that a name or a "prefix*" stands for.</summary>
    public int[] BonesNamed(string pattern)
    {
        int[] found = [.. Bones.Keys.Index().Where(bone => Matches(bone.Item)).Select(bone => bone.Index)];
        return found.Length > 0 ? found : throw new InvalidDataException($"There is no bone \"{pattern}\".");

        bool Matches(string name) =>
            pattern.EndsWith('*') ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern;
    }
}
