namespace Purlwick.Game.Shell;

/// <summary>The objects of one template: those that are out, and those that wait, hidden, to go out again.</summary>
internal sealed class Pool(string name, Func<Node, Node> create)
{
    private const int MostWaiting = 10_000;

    private readonly Stack<Node> waiting = [];
    private readonly HashSet<Node> activeObjects = [];

    private Node Root
    {
        get => field is { IsDestroyed: false } ? field : field = new Folder("[Pool_Root] " + name).In(Layers.World);
    }

    public bool Made(Node item) => activeObjects.Contains(item) || waiting.Contains(item);

    public Node Pop()
    {
        // Whoever takes an object may destroy it instead of giving it back.
        activeObjects.RemoveWhere(item => item.IsDestroyed);

        var item = waiting.TryPop(out var rested) && !rested.IsDestroyed ? rested : create(Root);
        activeObjects.Add(item);
        item.Show();
        return item;
    }

    public void Push(Node item)
    {
        if (!activeObjects.Remove(item))
        {
            Log.Warning("Trying to release an object that's already in the pool: " + item.Name);
            return;
        }

        item.Hide();
        item.SetParent(Root);
        if (waiting.Count < MostWaiting)
            waiting.Push(item);
        else
            item.Destroy();
    }
}
