namespace Purlwick.Game.Shell;

/// <summary>The bar of tabs along the bottom of the screen, of which one is raised.</summary>
public sealed class Footer : Widget
{
    public const float BarHeight = 180;

    private static readonly BoxStyle Bar = new("#7560DE", "#553FC0") { Outline = Theme.Outline, Rim = 0.25f };
    private static readonly BoxStyle Divider = new(Theme.Outline.WithAlpha(0.35f)) { Radius = BoxStyle.Round };

    private readonly FooterTab[] tabs;

    public Footer(params FooterTab[] tabs)
    {
        this.tabs = tabs;

        // The tabs hang from the top edge, so that a lowered one is flush with the bar.
        this.FullWidth(BarHeight - FooterTab.DownY).At(Anchor.Bottom);
        Add(new Box(Bar).FullWidth(BarHeight + 8, margin: -8).At(Anchor.Bottom, 0, -8).Blocking());
        for (int i = 1; i < tabs.Length; i++)
            Add(new Box(Divider, 4, 120).On(new Anchor((float)i / tabs.Length, 0), 0, 84));
        foreach (var (i, tab) in tabs.Index())
            Add(tab.Hung(new Anchor((i + 0.5f) / tabs.Length, 1), Anchor.Top, 0, tab.Y));
    }

    public void Select(FooterTab chosen)
    {
        foreach (var tab in tabs)
        {
            if (tab == chosen)
                tab.ButtonUp();
            else
                tab.ButtonDown();
        }
    }
}
