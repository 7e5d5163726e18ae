/*
 * Flies an icon between two points that ItemSpawnManager has already converted to the effects
 * layer's space. Start sets the tweens going, and Arrive runs the landing effects and destroys the
 * icon.
 */
namespace Purlwick.Game.Shell;

/// <summary>One reward icon on its way. One that feeds the cat shrinks as it goes.</summary>
public sealed class SpawnItemBehavior : Image
{
    public const float movetime = 0.95f;

    private const float IconSize = 112;
    private const float Spread = 50;
    private const float MouthfulScale = 0.3f;

    private readonly Vector2 destination;
    private readonly bool feedsCat;

    public SpawnItemBehavior(Icon_SeasonPass kind, Vector2 start, Vector2 destination, bool feedsCat)
        : base(IconSpriteManager.Of(kind), IconSize)
    {
        Kind = kind;
        // Shifts each axis by up to 50 either way, so icons sent from one point do not overlap
        // exactly.
        Position = start + new Vector2(Rng.ForLooks(-Spread, Spread), Rng.ForLooks(-Spread, Spread));
        this.destination = destination;
        this.feedsCat = feedsCat;
    }

    public Icon_SeasonPass Kind { get; }

    protected override void Start()
    {
        // Lasts as long as the flight, so the icon lands at 0.3 of its size.
        if (feedsCat)
            this.ScaleTo(MouthfulScale, movetime);
        this.MoveTo(destination, movetime).OnComplete(Arrive);
    }

    private void Arrive()
    {
        if (feedsCat)
            MetaCatProgressManager.i.AddShowingFeed();
        SoundManager.instance.PlaySoundMouthPop();
        MetaCatPanelManager.i.CurrentCat?.TouchMouth();
        // MarkArrival takes a world point, so the layer-local Position would not do.
        if (!feedsCat)
            ItemSpawnManager.i.MarkArrival(WorldPosition);
        Destroy();
    }
}
