namespace Purlwick.Game.Economy;

/// <summary>Holds rewards out until they are claimed, and pays them anyway if the game is closed first.</summary>
public sealed class RewardClaim : Widget
{
    private readonly Reward[] rewards;
    private readonly Action? onClaimed;

    /// <param name="prize">Stands in for the plain row of the rewards.</param>
    public RewardClaim(TextSource title, Reward[] rewards, Widget? prize = null, Action? onClaimed = null)
    {
        this.rewards = rewards;
        this.onClaimed = onClaimed;
        prize ??= new RewardRow(rewards, Popup.ContentWidth, 280);
        this.Filling().Ordered(1).Add(new PrizePopup(title, ShopTexts.Claim, Claim, prize));
    }

    protected override void OnQuit() => Claim();

    private void Claim()
    {
        Hide();
        Destroy();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        rewards.Grant();
        onClaimed?.Invoke();
    }
}
