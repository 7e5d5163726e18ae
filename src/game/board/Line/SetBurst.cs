/*
 * Plays one effect and destroys itself when its tween ends. The particles get their random flight,
 * size and spin once, when the object is built; Draw then works out each position from age alone,
 * so nothing is moved from frame to frame.
 */
namespace Purlwick.Game.Board;

/// <summary>The puff of cloud, stars and sparkles in which a set of three disappears.</summary>
public sealed class SetBurst : Node
{
    private const float Lifetime = 0.6f;

    private static readonly Sprite Ring = "board/cats/ring";

    /// <summary>
    /// Fall is subtracted from the height, so the puffs at -0.1 drift up while the stars at 0.7
    /// drop.
    /// </summary>
    private static readonly (Sprite Sprite, int Count, float Reach, float Size, float Fall)[] Sprays =
    [
        ("board/cats/puff", 7, 0.75f, 1.25f, -0.1f),
        ("board/cats/sparkle", 9, 2.1f, 0.9f, 0.1f),
        ("board/cats/star", 7, 1.7f, 0.8f, 0.7f),
    ];

    private readonly Particle[] particles =
    [
        .. from spray in Sprays
           from index in Enumerable.Range(0, spray.Count)
           let angle = MathF.Tau * (index + Rng.ForLooks(0, 0.7f)) / spray.Count
           let flight = new Vector2(MathF.Cos(angle), 0.8f * MathF.Sin(angle)) * spray.Reach * Rng.ForLooks(0.6f, 1)
           let size = spray.Size * Rng.ForLooks(0.65f, 1)
           select new Particle(spray.Sprite, flight, size, spray.Fall, Rng.ForLooks(-120, 120)),
    ];

    /// <summary>
    /// Share of Lifetime that has passed, from 0 to 1, not seconds.
    /// </summary>
    private float age;

    public SetBurst() => SortingOrder = BoardOrder.Effects;

    protected override void Awake() => Tween.Over(this, Lifetime, t => age = t).OnComplete(Destroy);

    protected override void Draw(Painter painter)
    {
        float spread = Ease.OutCubic.At(age);
        // The ring grows from 0.4 to 2.4, but its alpha reaches 0 at an age of about 0.56, well
        // before the particles are gone.
        painter.Stamp(Ring, Vector2.Zero, 0.4f + 2 * spread, alpha: 1 - 1.8f * age, usualScale: 1.2f);
        foreach (var (sprite, flight, size, fall, spin) in particles)
        {
            var place = flight * spread - Vector2.UnitY * (fall * age * age);
            painter.Stamp(sprite, place, size * (1 - Ease.InQuad.At(age)), spin * age, usualScale: 1);
        }
    }

    private readonly record struct Particle(Sprite Sprite, Vector2 Flight, float Size, float Fall, float Spin);
}
