/*
 * Builds three pages, for the operation buttons, the log and the race, in a sheet that the DEV
 * button folds and unfolds. ShowPage activates the chosen page and then asks for a redraw of the
 * log. New entries ask for one too, through LogChanged, which the panel follows while it is
 * enabled. RenewContentLog ignores both requests unless the log is on screen.
 */
namespace Purlwick.Game.Shell;

/// <summary>
/// A tab at the edge of the screen that unfolds the developer operations, the log and the race's internals.
/// </summary>
public sealed class DeveloperPanel : Widget
{
    private const float PageWidth = 960;
    private const float PageHeight = 940;

    /// <summary>The strip along the bottom that a banner ad may hold.</summary>
    private const float BannerRoom = 104;

    private static readonly TextStyle Plain =
        new(30, Color.White) { IsBold = false, Align = TextAlign.Left, Wraps = true };

    private readonly Widget sheet;
    private readonly Widget[] pages;
    /// <summary>
    /// At 830 high, it leaves 110 of the page for the row above it.
    /// </summary>
    private readonly ScrollView Scroll_log = new ScrollView(new Column(12)).Sized(PageWidth, PageHeight - 110);
    private readonly Label text_ISLEVELFIRST = new("", Plain, 420, 40);

    public DeveloperPanel()
    {
        // The callback flips the manager's switch without reading the toggle's new value, so the
        // two must start out equal.
        var logLight =
            new Toggle(_ => DevModeManager.i.ToggleIsLogChecking()) { IsOn = DevModeManager.i.isLogChecking };
        // The order must match the tab titles below, since ShowPage compares the tab's index with
        // the position here. The first page starts visible and the others hidden.
        pages =
        [
            new ScrollView(new Column(Theme.SmallGap))
            {
                DeveloperOperations.Groups().SelectMany(Section),
            }.Sized(PageWidth, PageHeight),
            new Column(Theme.SmallGap)
            {
                new Row(Theme.Gap) { text_ISLEVELFIRST, logLight.Named("LogLight") },
                Scroll_log,
            }.Hidden(),
            new Widget(PageWidth, PageHeight) { RacingLogDisplayManager.i.Display(Plain.Sized(38)) }.Hidden(),
        ];
        sheet = new Column(Theme.SmallGap)
        {
            new Box(Theme.Well).Filling().Blocking(),
            new Tabs(["Operations", "Log", "Race"], ShowPage, PageWidth, 100),
            pages,
        }.Padded(20).At(Anchor.Bottom, 0, BannerRoom + 20);
        this.Filling().Add(
            sheet,
            new Button(Theme.Purple, "DEV", () => sheet.IsActive = !sheet.IsActive, 130, 80).At(Anchor.Left, 0, 330));
    }

    protected override void OnEnable() => DevModeManager.i.LogChanged += RenewContentLog;

    protected override void OnDisable() => DevModeManager.i.LogChanged -= RenewContentLog;

    private static Node[] Section((string Heading, (string Name, Action Run)[] Operations) group) =>
    [
        new Label(group.Heading, Theme.Caption),
        new Grid(columns: 3, gap: 14)
        {
            group.Operations.Select(one => new Button(Theme.Blue, one.Name, one.Run, 304, 80)),
        },
    ];

    private void ShowPage(int shown)
    {
        foreach (var (index, page) in pages.Index())
            page.IsActive = index == shown;
        RenewContentLog();
    }

    private void RenewContentLog()
    {
        // Spares rebuilding up to 300 labels for a hidden page; ShowPage asks again when the tab
        // is opened.
        if (!Scroll_log.IsActiveInHierarchy)
            return;

        text_ISLEVELFIRST.Text = $"isLevelFirst = {Prefs.GetInt(GameManager.key_isLevelFirstForRacing, 1)}";
        Scroll_log.DestroyChildren();
        Scroll_log.Add(DevModeManager.i.LogEntries.Select(entry => new Label(entry, Plain, PageWidth)));
        // Entries run oldest first, so the newest label is the last. The position is set once the
        // labels are in place.
        Scroll_log.Progress = 1;
    }
}
