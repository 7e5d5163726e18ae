namespace Purlwick.Platform.Scenes;

/// <summary>An area of a node that <see cref="Physics"/> can find, in the node's local space.</summary>
public sealed class Collider(Rect area) : Component
{
    public Collider(float width, float height) : this(Rect.Around(Vector2.Zero, new Vector2(width, height))) { }

    public Rect Area { get; set; } = area;

    public Rect WorldBounds => Area.Transform(Node.WorldMatrix);

    protected override void OnEnable() => Engine.Colliders.Add(this);

    protected override void OnDisable() => Engine.Colliders.Remove(this);
}
