namespace Purlwick.Game.Shell;

/// <summary>The hearts, the coins and the way to the settings, above every tab.</summary>
public sealed class HomeBar : TopBar
{
    public HomeBar(Action onHearts, Action onCoins, Action onSettings) => Add(
        new Row(48) { new HeartCounter(onHearts), new CoinCounter(onCoins, 400) }.At(Anchor.Left, 30, 5),
        IconButton.Glyph(Theme.Blue, "gear", onSettings, 108).Named("Settings").At(Anchor.Right, -32, 5));
}
