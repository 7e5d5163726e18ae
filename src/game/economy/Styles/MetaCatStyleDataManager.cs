/*
 * Holds the style catalogue in memory and keeps it in step with its file. LoadItemData reads the
 * file, or writes the defaults when it gets no whole catalogue, then adds items and cats that the
 * file does not know yet. Other classes change the items they get from ItemsOf directly, so they
 * must call SaveItemData afterwards for the change to last.
 */
namespace Purlwick.Game.Economy;

/// <summary>Keeps the style catalogue, with what each cat owns and wears, and its file.</summary>
public sealed class MetaCatStyleDataManager : Manager<MetaCatStyleDataManager>
{
    public const string FileName = "Data/MetaCatStyleItemList.json";

    private MetaCatStyleItemList catalogue = new([], [], []);

    public IReadOnlyList<StyleItem> ItemsOf(StylePart part) => catalogue.Of(part);

    public void LoadItemData()
    {
        if (Files.Read<MetaCatStyleItemList>(FileName, file => file.IsWhole()) is not { } stored)
        {
            CreateItemDefaultData();
            return;
        }

        catalogue = stored;
        // Must run before OpenNewCats, which reads the first and last item of each list and would
        // fail on an empty one.
        AppendNewItems();
        if (OpenNewCats() || !Prefs.HasKey(PrefsKeys.isStyleSetted))
            SaveItemData();
    }

    public void SaveItemData()
    {
        Files.Write(FileName, catalogue);
        Prefs.SetInt(PrefsKeys.isStyleSetted, 1);
    }

    public void CreateItemDefaultData() => Replace(MetaCatStyleItemDefaultDataStorage.ResetDefaultData());

    /// <summary>For developers: saves an older catalogue, so that the next load migrates it.</summary>
    public void MessUpItemDefaultData() => Replace(MetaCatStyleItemDefaultDataStorage.SetDummyData());

    private void Replace(MetaCatStyleItemList items)
    {
        catalogue = items;
        SaveItemData();
    }

    private void AppendNewItems()
    {
        var builtIn = MetaCatStyleItemDefaultDataStorage.ResetDefaultData();
        // Items match by position: a file with 5 hats gets the built-in hats from position 5 on.
        // Existing entries keep their price and states, and a longer list gains nothing.
        foreach (var (live, defaults) in catalogue.Lists().Zip(builtIn.Lists()))
            live.AddRange(defaults.Skip(live.Count));
    }

    /// <summary>Puts the items on sale for the cats that were added since the file was written.</summary>
    private bool OpenNewCats()
    {
        bool hasOpened = false;
        for (int cat = 0; cat < MetaCatProgressManager.CatCount; cat++)
        {
            // A '0' in the first or last item of any list marks the cat as new. The catalogue is
            // then opened for it in all lists.
            if (!catalogue.Lists().Any(list => IsNew(cat, list[0]) || IsNew(cat, list[^1])))
                continue;

            foreach (var item in catalogue.Lists().SelectMany(list => list))
                item.stateCode = OpenedUpTo(cat, item.stateCode);
            hasOpened = true;
        }

        return hasOpened;
    }

    /// <summary>
    /// A code that ends before this cat yields '\0', not '0', so such a cat does not count as new.
    /// </summary>
    private static bool IsNew(int cat, StyleItem item) => item.stateCode.ElementAtOrDefault(cat) == '0';

    /// <summary>
    /// Opens closed digits up to lastCat and closes all after it: with lastCat 2, "13000" becomes
    /// "13100". The loop in OpenNewCats goes upwards, so it reaches the later cats in their turn.
    /// </summary>
    private static string OpenedUpTo(int lastCat, string code) =>
        string.Concat(code.Select((digit, cat) => cat > lastCat ? '0' : digit == '0' ? '1' : digit));
}
