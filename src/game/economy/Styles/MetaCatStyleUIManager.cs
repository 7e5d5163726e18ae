/*
 * Brings the catalogue's states to the screen. A tab tap comes in through SwitchPartFocusing,
 * which remembers the part, opens its list and refills its cells. RenewAllCell redraws only the
 * open part, for the current cat, while the RenewOneCat methods dress the cats themselves. Both
 * read MetaCatStyleDataManager, so the states have to be changed before either is called.
 */
namespace Purlwick.Game.Economy;

/// <summary>Shows the style items' states: in the cells of the shelf, and on the cats.</summary>
public sealed class MetaCatStyleUIManager : Manager<MetaCatStyleUIManager>
{
    public MetaCatStyleUIManager() => Shelf = new StyleShelf(SwitchPartFocusing);

    public StylePart partIndex { get; private set; }
    public StyleShelf Shelf { get; }

    private static int Current => MetaCatPanelManager.i.MetaCatIndex;

    public void SwitchPartFocusing(int index)
    {
        partIndex = (StylePart)index;
        SwitchStylePart();
    }

    public void SwitchStylePart()
    {
        Shelf.Open(partIndex);
        SoundManager.instance.PlaySoundPop();
        RenewAllCell();
    }

    public void RenewAllCell()
    {
        var items = MetaCatStyleDataManager.i.ItemsOf(partIndex);
        foreach (var (position, cell) in Shelf.CellsOf(partIndex).Index())
        {
            // A list has 12 cells but fewer items, so the spare ones show as coming soon. They get
            // position 0 because a tap on a closed cell still looks up a price.
            if (items.ElementAtOrDefault(position) is { } item)
                cell.RenewCellInfo(IconOf(item), item.itemPrice, item.StateFor(Current), position);
            else
                cell.RenewCellInfo(MetaCatStyleItemSpriteManager.default_comingsoon, 0, StyleCell.closed, 0);
        }

        // The sprite lookup counts from 1, as itemIndex does, while the cell is given the position
        // counted from 0.
        Sprite IconOf(StyleItem item) => MetaCatStyleItemSpriteManager.GetStyleSprite(partIndex, item.itemIndex);
    }

    /// <summary>Dresses the current cat and its neighbours.</summary>
    public void RenewOneCat()
    {
        RenewOneCat(Current);
        RenewOneCat(Current - 1);
        RenewOneCat(Current + 1);
    }

    public void RenewAllMetaCatStyle()
    {
        for (int cat = 0; cat < MetaCatProgressManager.CatCount; cat++)
            RenewOneCat(cat);
    }

    public void RenewOneCat(int catIndex)
    {
        // Lets callers pass the neighbours of the first or last cat without checking the range.
        if (!MetaCatProgressManager.IsCat(catIndex))
            return;

        var cat = MetaCatProgressManager.i.MetaCat_ControllerList[catIndex].metaCatState;
        foreach (var part in Enum.GetValues<StylePart>())
            cat.ChangeSkin(part, KeepFirstWorn(part, catIndex));

        // The outfit is already on by now; only the reaction and the sound are left out while the
        // game loads or no cat is in view.
        if (!MetaCatProgressManager.IsCat(Current) || !GameManager.instance.isLoadingFinished)
            return;

        cat.TouchMouth();
        if (catIndex == Current)
            SoundManager.instance.PlaySoundCat();
    }

    protected override void Awake()
    {
        var screens = UIManager.instance;
        screens.StyleShowcase.Add(Shelf);
        screens.ButtonStyle.Add(new RenewStyleIcon(screens.ButtonStyle));
    }

    /// <summary>The position of what the cat wears. A file that has it wear more than one keeps the first.</summary>
    private static int KeepFirstWorn(StylePart part, int cat)
    {
        int worn = MetaCatState.Bare;
        foreach (var (position, item) in MetaCatStyleDataManager.i.ItemsOf(part).Index())
        {
            if (item.StateFor(cat) != StyleCell.takeOff)
                continue;

            // With items 2 and 5 both marked as worn, 2 is returned and 5 goes back to equip. That
            // correction stays in memory until the next SaveItemData. With nothing worn the result
            // is Bare.
            if (worn == MetaCatState.Bare)
                worn = position;
            else
                item.SetState(cat, StyleCell.equip);
        }

        return worn;
    }
}
