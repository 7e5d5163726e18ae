/*
 * Shows a short spray at the place of another node and then destroys itself. The factory methods
 * choose sprite, count, radius and fall, and the constructor adds the new burst to the source's
 * parent, so callers need not keep it. Update counts the time, and Draw derives each mote's place
 * and size from it.
 */
namespace Purlwick.Game.Board;

/// <summary>A handful of small sprites that fly apart from a piece, shrink and are gone.</summary>
public sealed class Burst : Node
{
    private const float Lifetime = 0.55f;

    private readonly Sprite sprite;
    private readonly (Vector2 Reach, float Size, float Spin)[] motes;
    private readonly float fall;
    private float age;

    private Burst(Node source, Sprite sprite, int count, float radius, float fall)
    {
        this.sprite = sprite;
        this.fall = fall;
        // Shares run from 0 up to but not including 1, so the first and last mote do not meet; six
        // puffs start 60 degrees apart.
        motes = [.. Enumerable.Range(0, count).Select(index => Mote((float)index / count, radius))];
        Position = source.Position;
        Scale = source.Scale;
        SortingOrder = BoardOrder.Effects;
        // Joins as a sibling, since Position and Scale are copied from the source and hold in its
        // parent's space. A source with no parent gets no visible burst.
        source.Parent?.Add(this);
    }

    public static Burst Puffs(Node source, int count = 6, float radius = 0.55f) =>
        new(source, PieceArt.Named("puff"), count, radius, fall: -0.15f);

    public static Burst Sparkles(Node source) => new(source, PieceArt.Named("sparkle"), 7, 0.8f, fall: 0);

    public static Burst Shards(Node source, int kind) =>
        new(source, PieceArt.OfKind("shard", kind), 9, 0.95f, fall: 0.6f);

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Lifetime)
            Destroy();
    }

    protected override void Draw(Painter painter)
    {
        float t = Math.Min(age / Lifetime, 1);
        foreach (var (reach, size, spin) in motes)
        {
            // Motes start at 30 percent of their reach, not in one point. A positive fall pulls
            // them down and a negative one lifts them.
            var place = reach * (0.3f + 0.7f * Ease.OutCubic.At(t)) - new Vector2(0, fall * t * t);
            // The cube keeps motes large for long: halfway through they still have 87.5 percent of
            // their size.
            painter.Stamp(sprite, place, size * (1 - t * t * t), spin * t, usualScale: 1);
        }
    }

    private static (Vector2, float, float) Mote(float share, float radius)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau + Rng.ForLooks(-0.3f, 0.3f));
        return (new Vector2(cos, sin) * radius * Rng.ForLooks(0.7f, 1), Rng.ForLooks(0.6f, 1), Rng.ForLooks(-170, 170));
    }
}
