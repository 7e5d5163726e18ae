namespace Purlwick.Game.Events;

/// <summary>Three steps in gold, silver and bronze. Its origin is the middle of its foot.</summary>
public sealed class TowerPodium : Widget
{
    private static readonly Vector2[] Tops = [new(0, 230), new(-232, 170), new(232, 124)];

    public TowerPodium()
    {
        // One drawing serves all three: the lower steps are sunk into the floor.
        var steps = new Widget(720, 300).Clipping().At(0, 150).In(this);
        foreach (var (index, top) in Tops.Index())
        {
            steps.Add(new Image($"races/podium-step:place{index + 1}")
            {
                new Label($"{index + 1}", Theme.Title.Sized(72), 100, 80).At(0, index == 0 ? 22 : 58),
            }.At(top.X, top.Y - 284));
        }
    }

    /// <param name="place">From 1.</param>
    public static Vector2 TopOf(int place) => Tops[place - 1];
}
