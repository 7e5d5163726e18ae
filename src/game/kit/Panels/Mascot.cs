namespace Purlwick.Game.Kit;

/// <summary>The cat that peeks over a popup's ribbon.</summary>
public enum Mascot
{
    None,
    Happy,
    Sad,
}
