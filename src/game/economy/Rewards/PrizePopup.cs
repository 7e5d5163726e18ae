/*
 * Layers the given prize between a sunburst and sparkles, and passes no close action, so whoever
 * supplies onTaken must also take the popup down, as RewardClaim does.
 */
namespace Purlwick.Game.Economy;

/// <summary>A prize in the light, under confetti, with one button.</summary>
public sealed class PrizePopup : Popup
{
    public PrizePopup(TextSource title, TextSource buttonText, Action onTaken, Widget prize)
        : base(title, onClose: null, Mascot.Happy, Theme.Yellow)
    {
        Add(new Widget(ContentWidth, 400)
        {
            new Sunburst(560, Theme.Gold),
            prize,
            new Sparkles(560, 360, tint: Theme.Gold),
        });
        WithFooter(new Button(Theme.Confirm, buttonText, onTaken));
        new Confetti().At(0, 300).SetParent(this);
    }
}
