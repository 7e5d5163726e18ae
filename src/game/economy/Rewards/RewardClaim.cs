namespace Purlwick.Game.Economy;

/// <summary>Holds owed rewards out until they are claimed. Closing the game first leaves them owed to the next launch.</summary>
public sealed class RewardClaim : Widget
{
    private readonly Debt debt;
    private readonly Action? onClaimed;

    /// <param name="prize">Stands in for the plain row of the rewards.</param>
    public RewardClaim(TextSource title, Debt debt, Widget? prize = null, Action? onClaimed = null)
    {
        this.debt = debt;
        this.onClaimed = onClaimed;
        prize ??= new RewardRow(debt.Rewards, Popup.ContentWidth, 280);
        this.Filling().Ordered(1).Add(new PrizePopup(title, ShopTexts.Claim, Claim, prize));
    }

    private void Claim()
    {
        Hide();
        Destroy();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        Ledger.i.Pay(debt);
        onClaimed?.Invoke();
    }
}
