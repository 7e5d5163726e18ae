/*
 * Shows the sum of the waiting reward records and passes the claim on to MCOfferwallManager, which
 * owns them. The manager calls ShowPopUp for each new record, so the total is renewed even while
 * the popup is open.
 */
namespace Purlwick.Game.Services;

/// <summary>The sum of the offers completed, with the button that claims it.</summary>
public sealed class MCOfferwallPopUp : Widget
{
    private readonly Label amountText;
    private readonly Label summaryText;

    public MCOfferwallPopUp() => this.Filling().Add(new Popup(OfferTexts.Reward, onClose: null, Mascot.Happy)
    {
        new Widget(Popup.ContentWidth, 440)
        {
            new Sunburst(600, Theme.Gold),
            new Image("icons/coins-4", 340).At(0, 40),
            new Label("", Theme.Yellow.Text(110), 500, 140).At(0, -150).As(out amountText),
        },
        new Label("", Theme.Sentence, Popup.ContentWidth, 110).As(out summaryText),
    }.WithFooter(new Button(Theme.Confirm, OfferTexts.Claim, GetRewardsButton)));

    /// <summary>Shows exactly when records are waiting.</summary>
    public void ShowPopUp()
    {
        IsActive = !MCOfferwallManager.instance.IsStackEmpty();
        if (!IsActive)
            return;

        // This call also requests more records, and any that arrive come back here through
        // HandleRewardReceived.
        int sum = MCOfferwallManager.instance.CheckRewardSum();
        amountText.Text = $"{sum}";
        summaryText.Text = OfferTexts.Summary.Format(sum);
    }

    private void GetRewardsButton()
    {
        // Empties the stack, so ShowPopUp stays hidden until another record comes.
        MCOfferwallManager.instance.CalculateAllRewards();
        Hide();
    }
}
