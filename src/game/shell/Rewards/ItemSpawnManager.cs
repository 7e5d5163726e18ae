namespace Purlwick.Game.Shell;

/// <summary>Flies reward icons to the counters that receive them. All positions are points of the world.</summary>
public sealed class ItemSpawnManager : Manager<ItemSpawnManager>
{
    private const float Interval = 0.1f;

    /// <summary>Shows effects that are made for the world at the size of the interface.</summary>
    private readonly Node arrivals = new Node("Arrivals").Scaled(150);

    /// <summary>Where icons set out: the place last named by any call.</summary>
    private Vector2 startOffset;

    /// <summary>Every screen's counters. Icons fly to the one that is showing.</summary>
    public List<Node> CoinCounters { get; } = [];

    public List<Node> HeartCounters { get; } = [];

    /// <summary>Flies one icon at once, and one more every tenth of a second.</summary>
    public void ForceSpawnIcon(int num, Icon_SeasonPass icon) => StartRoutine(Repeat(num, () => ForceSpawnIcon(icon)));

    public void ForceSpawnIcon(Vector2 position, int num, Icon_SeasonPass icon)
    {
        startOffset = position;
        ForceSpawnIcon(num, icon);
    }

    public void ForceSpawnIcon(Vector2 position, Icon_SeasonPass icon) => ForceSpawnIcon(position, 1, icon);

    public void ForceSpawnIcon(Icon_SeasonPass icon) =>
        Launch(icon, DestinationOf(icon), feedsCat: icon == Icon_SeasonPass.TunaCan);

    public void ForceSpawnIconToDestination(Vector2 startPos, Vector2 endPos, int num, Icon_SeasonPass icon)
    {
        startOffset = startPos;
        StartRoutine(Repeat(num, () => Launch(icon, endPos, feedsCat: false)));
    }

    /// <summary>Flies an icon from the season pass's own anchors, and only while that screen is up.</summary>
    public void SpawnIcon(Icon_SeasonPass icon)
    {
        if (UIManager.instance.sceneEnum is not (SceneEnum.SeasonPassA or SceneEnum.SeasonPassB))
            return;

        ForceSpawnIcon(
            icon == Icon_SeasonPass.TunaCan ? UIManager.instance.FeedRoot.WorldPosition : Vector2.Zero, icon);
    }

    public void SpawnIcon(int num, Icon_SeasonPass icon) => StartRoutine(Repeat(num, () => SpawnIcon(icon)));

    internal void MarkArrival(Vector2 position)
    {
        var place = arrivals.ToLocal(position);
        arrivals.Add(new EffectSpread().At(place), new EffectParticle().At(place), new EffectParticle().At(place));
    }

    protected override void Awake() => Layers.Effects.Add(arrivals);

    private static Routine Repeat(int times, Action spawn)
    {
        for (int done = 0; done < times; done++)
        {
            spawn();
            yield return Wait.Seconds(Interval);
        }
    }

    private static Vector2 Showing(List<Node> counters) =>
        (counters.FindLast(counter => counter.IsActiveInHierarchy) ?? counters[0]).WorldPosition;

    private Vector2 DestinationOf(Icon_SeasonPass icon) => icon switch
    {
        >= Icon_SeasonPass.Heart00 and <= Icon_SeasonPass.Heart02 => Showing(HeartCounters),
        Icon_SeasonPass.TunaCan => MetaCatProgressManager.i.GetMetaCatMouth(),
        Icon_SeasonPass.TunaCan_wNoFeed => UIManager.instance.ButtonHome.Icon.WorldPosition,
        >= Icon_SeasonPass.Trophy01 => UIManager.instance.ButtonRanking.Icon.WorldPosition,
        _ => Showing(CoinCounters),
    };

    private void Launch(Icon_SeasonPass icon, Vector2 destination, bool feedsCat)
    {
        var layer = Layers.Effects;
        layer.Add(new SpawnItemBehavior(icon, layer.ToLocal(startOffset), layer.ToLocal(destination), feedsCat));
    }
}
