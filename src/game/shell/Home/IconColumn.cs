namespace Purlwick.Game.Shell;

/// <summary>The icons in one corner of the home screen. Hidden ones leave no gap.</summary>
public sealed class IconColumn : Column
{
    private static readonly Insets FromEdges = new(Left: 18, Top: 178, Right: 18, Bottom: 290);

    private readonly List<HomeSlot> slots = [];

    public IconColumn(Anchor corner) : base(gap: 12)
    {
        Anchor = Alignment = Pivot = corner;
        Margin = FromEdges;
    }

    public void Insert(HomeSlot slot, Widget icon)
    {
        Add(icon);
        icon.SetSiblingIndex(slots.Count(other => other <= slot));
        slots.Add(slot);
    }

    /// <summary>Moves the column that far towards its side of the screen, and off it.</summary>
    public void PushOut(float distance) => X = Anchor.X == 0 ? -distance : distance;

    /// <summary>An icon with no level of its own is left to its feature to show and hide.</summary>
    public void ShowUnlockedIcons()
    {
        foreach (var icon in Children.OfType<MainIconBase>().Where(icon => icon.limitLevel > 0))
            icon.ShowIcon();
    }
}
