namespace Purlwick.Platform.Scenes;

public partial class Node
{
    private static readonly List<Node> NoNodes = [];

    private List<Node>? drawOrder;
    private bool isDrawOrderStale;
    private int treeIndex;
    private float sortDepth;

    /// <summary>Opacity of this node and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Siblings are drawn from the lowest order up, each with all that is under it.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (field != value)
                Parent?.InvalidateDrawOrder();
            field = value;
        }
    }

    /// <summary>Among children of one sorting order, draws the lower in front instead of the later added.</summary>
    public bool SortsByY { get; init; }

    /// <summary>Lets the pointer pass through this node and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The area that the children are cut to, in local space.</summary>
    internal virtual Rect? ClipArea => null;

    /// <summary>Draws the node itself, in local space, before its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>The active children from back to front, with those of folders in the folders' place.</summary>
    internal List<Node> DrawOrder()
    {
        if (children.Count == 0)
            return NoNodes;

        drawOrder ??= [];
        if (isDrawOrderStale)
        {
            drawOrder.Clear();
            Gather(drawOrder);
        }

        if (isDrawOrderStale || SortsByY)
            SortDrawOrder(drawOrder);
        isDrawOrderStale = false;
        return drawOrder;
    }

    internal virtual void Render(Painter painter)
    {
        Draw(painter);
        RenderChildren(painter);
    }

    internal void RenderChildren(Painter painter)
    {
        var clip = ClipArea;
        var unclipped = clip is null ? default : painter.PushClip(clip.Value);
        foreach (var child in DrawOrder())
        {
            var outer = painter.State;
            if (painter.Enter(child, this) && !IsOutOfSight(child, painter))
                child.Render(painter);
            painter.State = outer;
        }

        if (clip is not null)
            painter.PopClip(unclipped);
    }

    /// <summary>
    /// Lets a long list skip the rows that are scrolled away. The painter stands in the child's space.
    /// </summary>
    internal virtual bool IsOutOfSight(Node child, Painter painter) => false;

    private void InvalidateDrawOrder()
    {
        isDrawOrderStale = true;
        if (this is Folder)
            Parent?.InvalidateDrawOrder();
    }

    private void Gather(List<Node> into)
    {
        foreach (var child in children)
        {
            if (!child.IsActive)
                continue;

            if (child is Folder)
            {
                child.Gather(into);
                continue;
            }

            child.treeIndex = into.Count;
            into.Add(child);
        }
    }

    // An insertion sort: the list is nearly always in order already, and nothing is allocated.
    private void SortDrawOrder(List<Node> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            node.sortDepth = SortsByY ? -node.HeightIn(this) : 0;
            int at = i;
            for (; at > 0 && nodes[at - 1].IsInFrontOf(node); at--)
                nodes[at] = nodes[at - 1];
            nodes[at] = node;
        }
    }

    private float HeightIn(Node group)
    {
        var point = Position;
        for (var folder = Parent; folder != group && folder is not null; folder = folder.Parent)
            point = Vector2.Transform(point, folder.LocalMatrix);
        return point.Y;
    }

    private bool IsInFrontOf(Node other) =>
        (SortingOrder, sortDepth, treeIndex).CompareTo((other.SortingOrder, other.sortDepth, other.treeIndex)) > 0;
}
