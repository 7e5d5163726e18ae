namespace Purlwick.Game.Shell;

/// <summary>Hands out objects of the world that can be used again, from one pool for each template.</summary>
public sealed class PoolManager
{
    private readonly Dictionary<object, Pool> pools = [];

    /// <summary>An active object, which the caller puts in its place.</summary>
    public T Pop<T>(Template<T> template) where T : Node
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = new Pool(typeof(T).Name, template.Clone);
        return (T)pool.Pop();
    }

    /// <summary>Takes an object back. One that came from no pool is left alone.</summary>
    public void Push(Node item) => pools.Values.FirstOrDefault(pool => pool.Made(item))?.Push(item);

    public void ClearPool() => pools.Clear();
}
