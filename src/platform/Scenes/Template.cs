namespace Purlwick.Platform.Scenes;

/// <summary>A recipe for scene objects that are needed many times over.</summary>
public sealed class Template<T>(Func<T> build) where T : Node
{
    public T Clone(Node parent)
    {
        var clone = build();
        parent.Add(clone);
        return clone;
    }

    /// <summary>The clone is in its place before any of its hooks run.</summary>
    public T Clone(Node parent, Vector2 worldPosition)
    {
        var clone = build();
        clone.Position = parent.ToLocal(worldPosition);
        parent.Add(clone);
        return clone;
    }
}
