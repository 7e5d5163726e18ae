namespace Purlwick.Game.Kit;

/// <summary>Shows each of some nodes after a wait of its own, so that their animations run out of step.</summary>
public sealed class RandomStarter(params IReadOnlyList<Node> objects) : Component
{
    protected override void OnEnable()
    {
        foreach (var item in objects)
            After(Rng.ForLooks(0, 2), item.Hidden().Show);
    }
}
