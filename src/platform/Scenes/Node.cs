using System.Collections;

namespace Purlwick.Platform.Scenes;

/// <summary>An object of the scene: a place in the tree, a transform, and whatever it draws.</summary>
public partial class Node : Behaviour, IEnumerable
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool isInScene;

    public Node() => Name = GetType().Name;

    public Node(string name) => Name = name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/>, though the node stays until the end of the step.</summary>
    public bool IsDestroyed { get; private set; }

    internal sealed override Node Owner => this;

    /// <summary>Where <see cref="Add(Node)"/> puts children; a container that has a frame points it inside.</summary>
    protected virtual Node ChildHolder => this;

    public void Show() => IsActive = true;

    public void Hide() => IsActive = false;

    public void Add(Node child) => child.SetParent(ChildHolder);

    public void Add(params IEnumerable<Node> nodes)
    {
        foreach (var child in nodes)
            Add(child);
    }

    public void Add(Component component)
    {
        (components ??= []).Add(component);
        component.AttachTo(this);
        if (!isInScene)
            return;

        component.Wake();
        component.SetLive(component.IsEnabled && IsActiveInHierarchy);
    }

    public T? GetComponent<T>() where T : Component => components?.OfType<T>().FirstOrDefault();

    /// <summary>Moves the node to the end of another node's children.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        if (keepWorldPosition)
            WorldPosition = worldPosition;

        if (parent.isInScene && !isInScene)
            JoinScene();
        else
            RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.ChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Removes the node and all under it at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Engine.DestroyAtEndOfStep(this);
    }

    /// <summary>Hides every child at once, so that a layout forgets it, and destroys it.</summary>
    public void DestroyChildren()
    {
        foreach (var child in ChildHolder.children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    /// <summary>Everything under this node, parents before children.</summary>
    public IEnumerable<Node> Descendants(bool includeHidden = false) => children
        .Where(child => includeHidden || child.IsActive)
        .SelectMany(child => child.Descendants(includeHidden).Prepend(child));

    public T? FindAncestor<T>() where T : class => Parent is null ? null : Parent as T ?? Parent.FindAncestor<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Called when a child is added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void JoinScene()
    {
        MarkInScene();
        MarkActivity();
        WakeAll();
        SyncHooks();
    }

    internal void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var behaviour in Descendants().SelectMany(node => node.Behaviours()).ToArray())
        {
            if (behaviour.IsLive)
                behaviour.Run(hook, flag);
        }
    }

    internal void TearDown()
    {
        Hide();
        foreach (var node in Descendants(includeHidden: true).Prepend(this).ToArray())
        {
            node.IsDestroyed = true;
            Engine.Tweens.KillResting(node);
            if (!node.isInScene)
                continue;

            node.isInScene = false;
            foreach (var behaviour in node.Behaviours())
                behaviour.Run(Hook.OnDestroy);
        }

        Detach();
    }

    private Behaviour[] Behaviours() => components is null ? [this] : [this, .. components];

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private void ChildrenChanged()
    {
        InvalidateDrawOrder();
        OnChildrenChanged();
    }

    private void RefreshActivity()
    {
        // All flags are settled before any hook runs, so that a hook sees the whole change.
        // One that a closing parent's hook hides or moves is marked already, but has yet to be told.
        if (isInScene && (MarkActivity() || (IsLive && !IsActiveInHierarchy)))
            SyncHooks();
    }

    private void MarkInScene()
    {
        isInScene = true;
        foreach (var child in children)
            child.MarkInScene();
    }

    private bool MarkActivity()
    {
        bool isActive = IsActive && isInScene && (Parent?.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = isActive;
        if (isActive)
            Engine.Tweens.Wake(this);
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    private void WakeAll()
    {
        foreach (var behaviour in Behaviours())
            behaviour.Wake();
        foreach (var child in children.ToArray())
            child.WakeAll();
    }

    private void SyncHooks()
    {
        SetLive(IsActiveInHierarchy);
        for (int i = 0; i < components?.Count; i++)
            components[i].SetLive(IsActiveInHierarchy && components[i].IsEnabled);

        foreach (var child in children.ToArray())
        {
            if (child.IsActive)
                child.SyncHooks();
        }
    }
}
