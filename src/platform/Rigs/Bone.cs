namespace Purlwick.Platform.Rigs;

/// <summary>
/// A joint of a rig, at its place on its parent. Bones are numbered from back to front; -1 is no parent.
/// </summary>
internal readonly record struct Bone(int Parent, Vector2 At, bool IsMirrored);
