/*
 * Puts scenery, racers and confetti into one scrolling tower, anchored at the bottom so that
 * height 0 is its foot. The racer list must be filled before construction, which gives each racer
 * its Avatar; Celebrate later makes those on the podium dance.
 */
namespace Purlwick.Game.Events;

/// <summary>The running screen: the tower from its lawn up into the night, with the racers on it.</summary>
public sealed class TowerView : Widget
{
    /// <summary>
    /// Starts hidden because enabling it sets off a burst.
    /// </summary>
    private readonly Confetti confetti = new Confetti(110).Hidden();

    public TowerView(Chip time, Action onClose)
    {
        this.Filling();
        var cats = new Node("Racers") { SortsByY = true };
        foreach (var racer in CTR_PlayerManager.i.list_BlockStateController)
            cats.Add(racer.Avatar = new TowerCat(racer));

        var tower = new Widget { new TowerScenery(), cats, confetti.At(0, TowerPlan.PodiumHeight + 400) };
        Scroll = new ScrollView(new Widget().FullWidth(TowerPlan.Height)) { tower.On(Anchor.Bottom) };
        Add(
            new Fill(Theme.Outline).Filling(),
            Scroll.Filling(),
            new RaceHeader(RaceTexts.Tower, Theme.Yellow, time, onClose));
    }

    public ScrollView Scroll { get; }

    public void Celebrate()
    {
        confetti.Show();
        foreach (var racer in CTR_PlayerManager.i.list_StateForPodium)
            racer.Avatar?.Dance();
    }

    /// <summary>
    /// Hiding it here lets the next Celebrate enable it afresh and burst again.
    /// </summary>
    protected override void OnDisable() => confetti.Hide();
}
