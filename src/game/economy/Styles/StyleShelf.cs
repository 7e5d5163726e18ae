/*
 * Lays out a tab and a scrolling list of cells for each style part and shows one list at a time. A
 * tab only reports its index through onTab; the owner answers by calling Open, which switches
 * lists and moves the tabs. The cells are made once and stay empty of data until
 * MetaCatStyleUIManager fills them through CellsOf. Tabs, lists and StylePart values share one
 * numbering.
 */
namespace Purlwick.Game.Economy;

/// <summary>The lower half of the style screen: a tab and a list of cells for each part.</summary>
public sealed class StyleShelf : Widget
{
    /// <summary>
    /// A catalogue list longer than this would have items without a cell.
    /// </summary>
    private const int CellsPerTab = 12;
    private const float TabDown = -40;
    private const float TabUp = -25;
    private const float TabMoveTime = 0.2f;

    /// <summary>The shelf runs from under the footer to this far below the middle of the screen.</summary>
    private const float DropFromMiddle = 215;

    private const float FooterRoom = 190;

    private readonly Button[] tabs;
    private readonly ScrollView[] lists;

    public StyleShelf(Action<int> onTab)
    {
        // The order must follow StylePart, since a title's position becomes the index passed to
        // onTab.
        LocalizeString[] titles = [MetaCatTexts.Head, MetaCatTexts.Face, MetaCatTexts.Body];
        // Tabs are 226 wide and start 234 apart, which leaves a gap of 8.
        tabs = [.. titles.Select((title, index) => new Button(Theme.Purple, title, () => onTab(index), 226, 124)
            .Named($"{(StylePart)index}Tab").At(index * 234, TabDown))];
        lists = [.. Enum.GetValues<StylePart>().Select(part => new ScrollView(new Grid(4, Theme.SmallGap)
        {
            Enumerable.Range(0, CellsPerTab).Select(index => new Cell_MetaCatStyle(part).Named($"{part}{index + 1}")),
        }.Padded(new Insets(0, 16, 0, 100))).Filling(new Insets(0, 26, 0, FooterRoom - 40)))];

        Add(new Widget { tabs }.On(Anchor.TopLeft, 140, 72));
        Add(new Box(Theme.PopupFrame with { Radius = 44 }).Filling(new Insets(-12, 0, -12, -80)).Blocking());
        Add(new Box(Theme.PopupPaper with { Radius = 30 }).Filling(new Insets(16, 22, 16, -80)));
        Add(lists);
        this.FullWidth().At(Anchor.Bottom);
        Open(StylePart.head);
    }

    /// <summary>
    /// The cast requires that a list's grid holds nothing but cells. Their order is that of the
    /// items.
    /// </summary>
    public IReadOnlyList<Cell_MetaCatStyle> CellsOf(StylePart part) =>
        [.. lists[(int)part].Content.Children.Cast<Cell_MetaCatStyle>()];

    public void Open(StylePart part)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            bool isOpen = index == (int)part;
            lists[index].IsActive = isOpen;
            tab.Tone = isOpen ? Theme.Yellow : Theme.Purple;
            // Stops a slide that is still running, so that quick switching does not leave two
            // tweens moving one tab.
            tab.KillTweens();
            tab.MoveToY(isOpen ? TabUp : TabDown, TabMoveTime);
        }
    }

    public void ScrollToTop(StylePart part) => lists[(int)part].Offset = 0;

    /// <summary>
    /// Worked out each frame, so the shelf follows a resized screen: a height of 1920 gives 960 -
    /// 215 = 745.
    /// </summary>
    protected override void Update() => Height = Layers.Screens.Height / 2 - DropFromMiddle;
}
