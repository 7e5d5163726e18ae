/*
 * Builds fresh style catalogues from the fixed designs in StyleDesign. FirstItems makes one part's
 * list and OpenFor writes each item's state code, in which '1' means on sale and '0' closed.
 * MetaCatStyleDataManager uses the result as a first file and as the source of items that a stored
 * file lacks.
 */
namespace Purlwick.Game.Economy;

/// <summary>Makes the catalogue that a first style file holds.</summary>
public static class MetaCatStyleItemDefaultDataStorage
{
    private const int CodeLength = 20;

    public static string GetDefaultStateCode() => OpenFor(MetaCatProgressManager.CatCount);

    public static MetaCatStyleItemList ResetDefaultData() =>
        new(AllItems(StylePart.head), AllItems(StylePart.face), AllItems(StylePart.body));

    /// <summary>The shorter catalogue of an older version, for trying the migration.</summary>
    public static MetaCatStyleItemList SetDummyData() => new(
        FirstItems(StylePart.head, catsByItem: [10, 8, 8, 8, 10]),
        FirstItems(StylePart.face, Enumerable.Repeat(9, 9)),
        FirstItems(StylePart.body, Enumerable.Repeat(9, 3)));

    /// <summary>
    /// OpenFor(9) gives nine '1's and then eleven '0's.
    /// </summary>
    private static string OpenFor(int cats) => new string('1', cats).PadRight(CodeLength, '0');

    private static List<StyleItem> AllItems(StylePart part) =>
        FirstItems(part, Enumerable.Repeat(MetaCatProgressManager.CatCount, StyleDesign.Of(part).Count));

    /// <summary>
    /// The length of catsByItem sets how many items are made, and each number says for how many
    /// cats that item is on sale. It must not be longer than the part's designs, which are read by
    /// position.
    /// </summary>
    private static List<StyleItem> FirstItems(StylePart part, IEnumerable<int> catsByItem) =>
    [
        .. catsByItem.Select((cats, position) => new StyleItem
        {
            partCode = (int)part,
            itemIndex = position + 1,
            itemName = StyleDesign.Of(part)[position].Name,
            itemPrice = StyleDesign.Of(part)[position].Price,
            stateCode = OpenFor(cats),
        }),
    ];
}
