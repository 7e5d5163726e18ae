using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Scenes;

/// <summary>All that a game takes from outside. The same options and the same input give the same run.</summary>
public sealed record EngineOptions(DataFolder Data, IHost Host, TimeProvider Clock, int Seed)
{
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>When false, <see cref="Background"/> work runs at once and answers in the next step.</summary>
    public bool UsesThreads { get; init; }
}
