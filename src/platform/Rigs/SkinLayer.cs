namespace Purlwick.Platform.Rigs;

/// <summary>
/// One outfit on a <see cref="Skeleton"/>, worn while the layer is active. Its parts are drawn on the wearer's own
/// bones and in their order, so a robe goes under the chin, a sleeve over the arm, and neither can fall out of step.
/// </summary>
public sealed class SkinLayer : Node
{
    private readonly Rig rig;
    private Dictionary<int, Sprite?> parts = [];

    internal SkinLayer(Rig rig) => this.rig = rig;

    public string? Skin { get; private set; }

    /// <param name="outfit">Null for none.</param>
    public void SetSkin(string? outfit)
    {
        parts = outfit is null ? [] : rig.Outfit(outfit);
        Skin = outfit;
    }

    internal bool Dresses(int bone, out Sprite? sprite) => parts.TryGetValue(bone, out sprite) && IsActive;
}
