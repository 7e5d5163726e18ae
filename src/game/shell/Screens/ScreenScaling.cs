namespace Purlwick.Game.Shell;

/// <summary>How much the controls shrink on a screen that is short for its width.</summary>
public readonly record struct ScreenScaling(float Boosters, float Showcase)
{
    public float Columns => 0.9f * Showcase;

    /// <param name="ratio">The screen's height over its width.</param>
    public static ScreenScaling For(float ratio) => ratio switch
    {
        >= 2.0f => new(1.0f, 1.0f),
        >= 1.9f => new(0.9f, 1.0f),
        >= 1.8f => new(0.85f, 1.0f),
        >= 1.7f => new(0.8f, 1.0f),
        >= 1.6f => new(0.7f, 1.0f),
        >= 1.5f => new(0.65f, 0.8f),
        >= 1.3f => new(0.65f, 0.75f),
        _ => new(0.65f, 0.7f),
    };
}
