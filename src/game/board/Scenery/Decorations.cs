/*
 * Keeps a list of floating sprites that Scatter fills and Draw reads. Scatter picks sprites and
 * resting places at random, so each call gives a new arrangement, and nothing is drawn before the
 * first call. Draw leaves the list alone and adds a drift worked out from the clock.
 */
namespace Purlwick.Game.Board;

/// <summary>The toys and fish that bob on the sea beyond the top wall.</summary>
public sealed class Decorations : Node
{
    private const int Shown = 9;
    private const int PlacesTried = 8;
    private const float ElbowRoom = 0.9f;

    /// <summary>
    /// A sprite named twice is twice as likely to be the one left out, but at least one of the pair
    /// is shown, as nine of the ten are taken.
    /// </summary>
    private static readonly Sprite[] ball_List =
    [
        "board/floats/lifebuoy", "board/floats/beach-ball", "board/floats/duck", "board/floats/boat",
        "board/floats/fish", "board/floats/fish", "board/floats/shoal", "board/floats/bubbles",
        "board/floats/ripples", "board/floats/ripples",
    ];

    private readonly List<(Sprite Sprite, Vector2 Place, bool IsMirrored)> afloat = [];

    public Decorations() => SortingOrder = BoardOrder.Decorations;

    public void Scatter(int sizeX, int sizeY)
    {
        // Must come first, as DistanceToOthers measures against whatever is in the list.
        afloat.Clear();
        // Sorting by a random key shuffles the list.
        foreach (var sprite in ball_List.OrderBy(_ => Rng.ForLooks(0, 1)).Take(Shown))
        {
            // The first of a few places that leaves it elbow room, or else the roomiest.
            var place = Enumerable.Range(0, PlacesTried)
                .Select(_ => new Vector2(Rng.ForLooks(-1.5f, sizeX + 1.5f), sizeY + Rng.ForLooks(0.5f, 3)))
                .MaxBy(candidate => Math.Min(ElbowRoom, DistanceToOthers(candidate)));
            // Added at once, so that the next sprite keeps its distance from this one. Distances
            // of 0.4, 1.2 and 2 score 0.4, 0.9 and 0.9, and MaxBy keeps the first of equals, the
            // 1.2.
            afloat.Add((sprite, place, Rng.ForLooks(0, 1) < 0.5f));
        }
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (sprite, place, isMirrored) in afloat)
        {
            // The place shifts the phase, so that toys side by side do not bob in step.
            float swell = Time.SinceStart * 1.4f + place.X * 2;
            // The rise runs from 0 to 0.06 and is never negative, so a toy does not sink below its
            // resting place towards the wall.
            var drift = new Vector2(0.06f * MathF.Cos(swell / 2), 0.03f * (1 + MathF.Sin(swell)));
            painter.Stamp(sprite, place + drift, degrees: 3 * MathF.Cos(swell), isMirrored: isMirrored);
        }
    }

    /// <summary>
    /// With nothing afloat yet this gives 0 for each candidate, so the first one wins.
    /// </summary>
    private float DistanceToOthers(Vector2 place) =>
        afloat.Select(other => Vector2.Distance(other.Place, place)).DefaultIfEmpty().Min();
}
