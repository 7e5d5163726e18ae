namespace Purlwick.Platform.Rigs;

/// <summary>What a track changes of its bone.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    Width,
    Height,
    Scale,
    Alpha,
    Drawing,
}
