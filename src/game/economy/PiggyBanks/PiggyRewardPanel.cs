namespace Purlwick.Game.Economy;

/// <summary>Tells what a broken pig held. It has been paid by then.</summary>
public sealed class PiggyRewardPanel : Widget
{
    public PiggyRewardPanel(Widget prize) => this.Filling().Add(
        new PrizePopup(PiggyTexts.Won, LanguageManager.GetCommandCase(CommandCase.Confirm), Close, prize));

    private void Close()
    {
        SoundManager.instance.PlaySoundPop();
        Destroy();
    }
}
