namespace Purlwick.Game.Economy;

/// <summary>Turns a style item's position in its list into the name of its outfit in the rig.</summary>
public static class MetaCatStyleManager
{
    public const string NoSkin = "none";

    public static string GetItemSkinName(StylePart part, int infoIndex) =>
        StyleDesign.At(part, infoIndex)?.Skin ?? NoSkin;

    public static string GetItemSkinBackName(StylePart part, int infoIndex) =>
        StyleDesign.At(part, infoIndex)?.BackSkin ?? GetItemSkinName(part, infoIndex);

    /// <summary>A cat's record from the versions before the style file.</summary>
    public static string GetStylePurchaseInfo(int metaCatIndex, StylePart part)
    {
        string record = part switch
        {
            StylePart.face => "FaceStyleInfo",
            StylePart.body => "BodyStyleInfo",
            _ => "HeadStyleInfo",
        };
        return Prefs.GetString($"MCS_{metaCatIndex:D2}{record}", "/a_000_0/a_000_0/a_000_0/a_000_0");
    }
}
