/*
 * Keeps a button's named descendants in step with its enabled, mode and lock flags, looking them
 * up by name on each change.
 */
namespace Purlwick.Game.Kit;

/// <summary>Switches between the children of a button named "enable", "disable", "mode" and "lock".</summary>
public sealed class UIButtonState : Component
{
    /// <summary>
    /// Assigning this alone switches no child: Awake applies it once, and later changes need
    /// SetEnable.
    /// </summary>
    public bool enable { get; set; }

    public bool Mode { get; private set; }

    public bool IsLock { get; private set; }

    public void Enable() => SetEnable(true);

    public void Disable() => SetEnable(false);

    public void SetEnable(bool value)
    {
        enable = value;
        TryShow("enable", value);
        TryShow("disable", !value);
    }

    /// <summary>
    /// Without a "mode" child the flag keeps its old value.
    /// </summary>
    public void SetMode(bool value) => Mode = TryShow("mode", value) ? value : Mode;

    public void SetLock(bool value) => IsLock = TryShow("lock", value) ? value : IsLock;

    protected override void Awake()
    {
        SetMode(false);
        SetLock(false);
        SetEnable(enable);
    }

    private bool TryShow(string name, bool isShown)
    {
        // Hidden nodes are searched too, or a child once switched off could not be found again.
        var child = Node.Descendants(includeHidden: true).FirstOrDefault(node => node.Name == name);
        child?.IsActive = isShown;
        return child is not null;
    }
}
