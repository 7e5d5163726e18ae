/*
 * Draws the wallet's ShownCoin in a top bar and redraws it at each ShownChanged. It listens only
 * while enabled, so OnEnable also redraws to catch up with changes it missed.
 */
namespace Purlwick.Game.Economy;

/// <summary>The coins in a top bar. It follows the wallet's count-up, with a hop for each step.</summary>
public sealed class CoinCounter : Counter
{
    /// <summary>
    /// The number drawn last. Follow compares it with the new one before Redraw overwrites it, so
    /// only a rise makes the icon hop.
    /// </summary>
    private int shown;

    public CoinCounter(Action? onAdd = null, float width = 380) : base("icons/coin", onAdd, width) => Name = "Coins";

    protected override void Awake() => ItemSpawnManager.i.CoinCounters.Add(Icon);

    protected override void OnEnable()
    {
        CoinManager.instance.ShownChanged += Follow;
        Redraw();
    }

    protected override void OnDisable() => CoinManager.instance.ShownChanged -= Follow;

    private void Follow()
    {
        if (CoinManager.instance.ShownCoin > shown)
        {
            Icon.KillTweens();
            Icon.Punch(0.14f);
        }

        Redraw();
    }

    private void Redraw()
    {
        shown = CoinManager.instance.ShownCoin;
        Label.Text = CoinManager.FormatCoins(shown);
    }
}
