namespace Purlwick.Platform.Scenes;

/// <summary>A reusable behaviour that is put on a node and lives and dies with it.</summary>
public abstract class Component : Behaviour
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>Switches the component off without hiding its node.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                SetLive(value && node.IsActiveInHierarchy);
        }
    } = true;

    internal sealed override Node Owner => Node;

    internal void AttachTo(Node owner) => node = owner;
}
