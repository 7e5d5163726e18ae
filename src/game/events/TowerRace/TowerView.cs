namespace Purlwick.Game.Events;

/// <summary>The running screen: the tower from its lawn up into the night, with the racers on it.</summary>
public sealed class TowerView : Widget
{
    private const int CrowdDepth = 31;

    private static readonly Vector2 BottomLeft = new(-440, 640);
    private static readonly Vector2 BottomRight = new(440, 640);

    private readonly Confetti confetti = new Confetti(110).Hidden();
    private int moveStack = CrowdDepth;

    public TowerView(Chip time, Action onClose)
    {
        this.Filling();
        var cats = new Node("Racers") { SortsByY = true };
        foreach (var racer in CTR_PlayerManager.i.list_BlockStateController)
            cats.Add(racer.Avatar = new TowerCat(racer, GetRandomBasePosition));

        var tower = new Widget { new TowerScenery(), cats, confetti.At(0, TowerPlan.PodiumHeight + 400) };
        Scroll = new ScrollView(new Widget().FullWidth(TowerPlan.Height)) { tower.On(Anchor.Bottom) };
        Add(
            new Fill(Theme.Outline).Filling(),
            Scroll.Filling(),
            new RaceHeader(RaceTexts.Tower, Theme.Yellow, time, onClose));
    }

    public ScrollView Scroll { get; }

    public void ResetCrowd() => moveStack = CrowdDepth;

    public void Celebrate()
    {
        confetti.Show();
        foreach (var racer in CTR_PlayerManager.i.list_StateForPodium)
            racer.Avatar?.Dance();
    }

    protected override void OnDisable() => confetti.Hide();

    /// <summary>Each cat that asks stands one row from the last.</summary>
    private Vector2 GetRandomBasePosition()
    {
        moveStack = Math.Max(1, moveStack - 1);
        return new Vector2(Rng.ForLooks(BottomLeft.X, BottomRight.X), BottomLeft.Y - 7 * moveStack);
    }
}
