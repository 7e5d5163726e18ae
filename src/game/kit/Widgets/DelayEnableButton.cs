namespace Purlwick.Game.Kit;

/// <summary>Keeps the button that it is on from being pressed for a moment after it appears.</summary>
public sealed class DelayEnableButton : Component
{
    public float delayTime { get; init; } = 1.5f;

    protected override void OnEnable()
    {
        var button = (Clickable)Node;
        button.IsInteractable = false;
        After(Wait.RealSeconds(delayTime), () => button.IsInteractable = true);
    }
}
