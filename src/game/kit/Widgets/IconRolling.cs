namespace Purlwick.Game.Kit;

/// <summary>Shows the next of some icons each time its node is shown.</summary>
public sealed class IconRolling(IReadOnlyList<Node> _icons) : Component
{
    private int openCount;

    protected override void OnEnable()
    {
        openCount++;
        foreach (var (index, icon) in _icons.Index())
            icon.IsActive = index == openCount % _icons.Count;
    }
}
