namespace Purlwick.Game.Shell;

/// <summary>Logs whether the button that it is on can be pressed, and where it is.</summary>
public sealed class TouchInputChecker : Component
{
    protected override void Start() =>
        Log.Info($"{Node}: interactable {((Clickable)Node).IsInteractable}, at {Node.WorldPosition}");
}
