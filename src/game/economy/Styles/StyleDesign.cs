namespace Purlwick.Game.Economy;

/// <summary>All that is fixed about a style item.</summary>
/// <param name="Drawing">Its sprite in assets/art/styles, which is also its icon.</param>
/// <param name="Skin">Its outfit in the home cat's rig.</param>
/// <param name="BackSkin">The part of a hat that goes behind the head.</param>
public sealed record StyleDesign(string Name, int Price, string Drawing, string Skin, string? BackSkin = null)
{
    private static readonly StyleDesign[] Heads =
    [
        new("Crown", 0, "crown", "head_F/head01_crown"),
        new("StrawHat", 300, "straw-hat", "head_F/head02_strawhat_F", "head_B/head02_strawhat_B"),
        new("Hanbok", 300, "hanbok-hat", "head_F/head03_hanbok"),
        new("Kimono", 300, "kimono-pin", "head_F/head04_kimono"),
        new("Leaf", 300, "leaf", "head_F/head05_leaf"),
        new("Bird", 300, "bird", "head_F/head06_bird"),
        new("WitchHat", 300, "witch-hat", "head_F/head07_witch_F", "head_B/head07_witch_B"),
        new("Pumpkin", 300, "pumpkin", "head_F/head08_pumpkin"),
    ];

    private static readonly StyleDesign[] Faces =
    [
        new("PixelSunglass", 300, "pixel-sunglasses", "face/face01_sunglass"),
        new("BigEyes", 300, "big-eyes", "face/face02_bigeyes"),
        new("Monocle", 300, "monocle", "face/face03_monocle"),
        new("Tear", 300, "tear", "face/face04_tear"),
        new("FlowerPink", 300, "flower-pink", "face/face05_flower_pink"),
        new("FlowerYellow", 300, "flower-yellow", "face/face06_flower_yellow"),
        new("MoonAndStars", 300, "moon-and-stars", "face/face07_moon"),
        new("Heart", 300, "heart", "face/face08_heart"),
        new("AngryEyes", 300, "angry-eyes", "face/face09_angryeyes"),
        new("DizzyEyes", 300, "dizzy-eyes", "face/face10_spineyes"),
    ];

    private static readonly StyleDesign[] Bodies =
    [
        new("Hanbok", 500, "hanbok", "body/body01_hanbok"),
        new("Kimono", 500, "kimono", "body/body02_kimono"),
        new("Lace", 500, "lace", "body/body03_lace"),
        new("WitchRobe", 500, "witch-robe", "body/body04_witch"),
        new("GhostRobe", 500, "ghost-robe", "body/body05_ghost"),
    ];

    /// <summary>The file matches items by position, so new ones go at the end.</summary>
    public static IReadOnlyList<StyleDesign> Of(StylePart part) => part switch
    {
        StylePart.head => Heads,
        StylePart.face => Faces,
        StylePart.body => Bodies,
        _ => [],
    };

    public static StyleDesign? At(StylePart part, int position) => Of(part).ElementAtOrDefault(position);
}
