namespace Purlwick.Game.Economy;

/// <summary>The whole catalogue with every cat's states: the root of the style file.</summary>
public sealed record MetaCatStyleItemList(
    List<StyleItem> metaCatHeadItemList,
    List<StyleItem> metaCatFaceItemList,
    List<StyleItem> metaCatBodyItemList)
{
    public List<StyleItem> Of(StylePart part) => part switch
    {
        StylePart.face => metaCatFaceItemList,
        StylePart.body => metaCatBodyItemList,
        _ => metaCatHeadItemList,
    };

    public IEnumerable<List<StyleItem>> Lists() => Enum.GetValues<StylePart>().Select(Of);

    /// <summary>False for a file with a list or an item missing.</summary>
    public bool IsWhole() => Lists().All(list => list?.TrueForAll(item => item is not null) == true);
}
