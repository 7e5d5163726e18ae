namespace Purlwick.Platform.Rigs;

/// <summary>The value of every channel of every bone at one moment.</summary>
internal sealed class Pose(Rig rig)
{
    /// <summary>A bone that no track touches, in the order of <see cref="Channel"/>.</summary>
    private static readonly float[] Neutral = [0, 0, 0, 1, 1, 1, 1, -1];

    private readonly float[] values = new float[rig.Bones.Length * Neutral.Length];

    public ref float this[int bone, Channel channel] => ref values[bone * Neutral.Length + (int)channel];

    public void Sample(RigAnimation animation, float time)
    {
        for (int start = 0; start < values.Length; start += Neutral.Length)
            Neutral.CopyTo(values, start);

        foreach (var track in animation.Tracks)
            this[track.Bone, track.Channel] = track.ValueAt(time);
    }

    /// <summary>Draws the bones back towards an earlier pose. Drawings cannot be mixed, and stay as they are.</summary>
    public void MixIn(Pose earlier, float share)
    {
        for (int bone = 0; bone < rig.Bones.Length; bone++)
        {
            for (var channel = Channel.X; channel < Channel.Drawing; channel++)
                this[bone, channel] = float.Lerp(this[bone, channel], earlier[bone, channel], share);
        }
    }

    /// <summary>Works out each bone's transform into the space of the whole figure.</summary>
    public void Place(Span<Matrix3x2> placed, in Matrix3x2 figure)
    {
        foreach (int number in rig.ParentsFirst)
        {
            var bone = rig.Bones[number];
            var scale =
                new Vector2(this[number, Channel.Width], this[number, Channel.Height]) * this[number, Channel.Scale];
            float turn = float.DegreesToRadians(this[number, Channel.Turn]);
            var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
            if (bone.IsMirrored)
                local *= Matrix3x2.CreateScale(-1, 1);

            local.Translation = bone.At + new Vector2(this[number, Channel.X], this[number, Channel.Y]);
            placed[number] = local * (bone.Parent < 0 ? figure : placed[bone.Parent]);
        }
    }
}
