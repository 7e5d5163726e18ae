namespace Purlwick.Game.Economy;

/// <summary>The icons of the style items.</summary>
public static class MetaCatStyleItemSpriteManager
{
    public static Sprite default_comingsoon => "styles/coming-soon";

    /// <param name="index">Counted from 1.</param>
    public static Sprite GetStyleSprite(StylePart part, int index) =>
        StyleDesign.At(part, index - 1) is { } design
            ? Sprite.Named($"styles/{design.Drawing}:icon")
            : default_comingsoon;
}
