namespace Purlwick.Game.Economy;

/// <summary>Tells what a broken pig held. It has been paid by then.</summary>
public sealed class PiggyRewardPanel : Widget
{
    public PiggyRewardPanel(Widget prize) => this.Filling().Add(
        new Popup(PiggyTexts.Won, onClose: null, Mascot.Happy, Theme.Yellow)
        {
            new Widget(Popup.ContentWidth, 400) { new Sunburst(560, Theme.Gold), prize, new Sparkles(560, 360, tint: Theme.Gold) },
        }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), Close)),
        new Confetti().At(0, 300));

    private void Close()
    {
        SoundManager.instance.PlaySoundPop();
        Destroy();
    }
}
