namespace Purlwick.Platform.Scenes;

/// <summary>Queries on the enabled colliders, in world space.</summary>
public static class Physics
{
    private static List<Collider> Colliders => Engine.Current.Colliders;

    /// <summary>The collider at a point; where several overlap, the one whose middle is nearest.</summary>
    public static Collider? OverlapPoint(Vector2 point) => OverlapCircle(point, 0).FirstOrDefault();

    /// <summary>The colliders that touch a circle, nearest first.</summary>
    public static IEnumerable<Collider> OverlapCircle(Vector2 center, float radius) =>
        from collider in Colliders
        let bounds = collider.WorldBounds
        where bounds.Width > 0 && Vector2.Distance(Vector2.Clamp(center, bounds.Min, bounds.Max), center) <= radius
        orderby Vector2.DistanceSquared(bounds.Center, center)
        select collider;

    /// <summary>The colliders that a ray meets within a distance, in the order it meets them.</summary>
    public static IEnumerable<Collider> Raycast(Vector2 origin, Vector2 direction, float distance = float.MaxValue) =>
        from collider in Colliders
        let entry = Entry(collider.WorldBounds, origin, direction)
        where entry <= distance
        orderby entry
        select collider;

    private static float Entry(Rect bounds, Vector2 origin, Vector2 direction)
    {
        if (bounds.Contains(origin))
            return 0;

        var unit = Vector2.Normalize(direction);
        var toMin = (bounds.Min - origin) / unit;
        var toMax = (bounds.Max - origin) / unit;
        var near = Vector2.Min(toMin, toMax);
        var far = Vector2.Max(toMin, toMax);
        float entry = Math.Max(near.X, near.Y);
        return entry >= 0 && entry <= Math.Min(far.X, far.Y) ? entry : float.PositiveInfinity;
    }
}
