namespace Purlwick.Game.Events;

/// <summary>The trophy of a tier, with a white outline when it is the player's own.</summary>
public sealed class Trophy : Widget
{
    private const float OutlineScale = 144 / 128f;

    private readonly Image outline;

    public Trophy(float size) : base(size, size) =>
        Add(outline = new Image(null, size * OutlineScale), Cup = new Image(null, size));

    public Image Cup { get; }

    public Trophy RenewTrophy(int tier, bool isOutlined = true)
    {
        Cup.Sprite = IconSpriteManager.Of(LeagueTier.TrophyOf(tier));
        outline.Sprite = $"icons/trophy-outline:tier{LeagueTier.All.Count - tier}";
        outline.IsActive = isOutlined;
        return this;
    }
}
