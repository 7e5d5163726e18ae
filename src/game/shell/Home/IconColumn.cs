namespace Purlwick.Game.Shell;

/// <summary>The icons down one side of the home screen. Hidden ones leave no gap.</summary>
public sealed class IconColumn : Column
{
    private const float EdgeMargin = 18;
    private const float TopMargin = 178;

    private readonly List<HomeSlot> slots = [];

    public IconColumn(Anchor corner) : base(gap: 12)
    {
        Anchor = Alignment = Pivot = corner;
        Margin = new Insets(EdgeMargin, TopMargin, EdgeMargin);
    }

    public void Insert(HomeSlot slot, Widget icon)
    {
        Add(icon);
        icon.SetSiblingIndex(slots.Count(other => other <= slot));
        slots.Add(slot);
    }
}
