/*
 * Flattens a pose and an animation's own tracks into one array of tracks, each bound to a bone
 * number and a channel, which Pose.Sample plays back in order.
 */
namespace Purlwick.Platform.Rigs;

/// <summary>A named motion of a <see cref="Rig"/>.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, RigFile.Animation source, RigFile rig)
    {
        Name = name;
        Length = source.Length;
        IsIdle = source.Idle;
        // The pose's tracks come first, so the animation's own override them where both set a
        // channel.
        Tracks =
            [.. rig.Poses[source.Pose].Concat(source.Tracks).SelectMany(track => Read(track.Key, track.Value, rig))];
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal bool IsIdle { get; }

    /// <summary>Of two tracks for the same channel, the later holds.</summary>
    internal Track[] Tracks { get; }

    private static IEnumerable<Track> Read(string target, string keys, RigFile rig)
    {
        // "arm.turn" drives the Turn channel of each bone named arm; "arm" alone picks its
        // drawing.
        string[] words = target.Split('.');
        return rig.BonesNamed(words[0]).Select(bone => words.Length > 1
            ? new Track(bone, Enum.Parse<Channel>(words[1], ignoreCase: true), keys, Track.ReadNumber)
            : new Track(bone, Channel.Drawing, keys, drawing => NumberOf(drawing, rig.Bones.GetAt(bone).Value, target)));
    }

    private static int NumberOf(string drawing, RigFile.Bone bone, string target)
    {
        // -1 also means not found, so only RigFile.Nothing may yield it; it equals the neutral
        // Drawing value in Pose.
        int number = bone.Drawings?.IndexOf(drawing) ?? -1;
        return number >= 0 || drawing == RigFile.Nothing
            ? number
            : throw new InvalidDataException($"\"{target}\" has no drawing \"{drawing}\".");
    }
}
