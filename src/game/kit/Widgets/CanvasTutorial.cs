namespace Purlwick.Game.Kit;

/// <summary>
/// Hangs a caption a fixed way under the top of its parent. A window has no notch, so all of it is safe.
/// </summary>
public sealed class CanvasTutorial(Widget targetUIElement) : Component
{
    public float yOffset { get; init; } = -100;

    protected override void OnEnable() => targetUIElement.At(Anchor.Top, targetUIElement.X, yOffset);
}
