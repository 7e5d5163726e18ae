namespace Purlwick.Platform.Services;

/// <summary>An offerwall that reports each completed offer as a reward record.</summary>
public interface IRewardOfferwall
{
    event Action<Offer>? RewardReceived;

    /// <summary>Ends when the wall is closed.</summary>
    Task Show();

    /// <summary>Has every record that is neither confirmed nor delivered in this run delivered.</summary>
    Task RequestBalance();

    /// <summary>The record was paid, and is never delivered again.</summary>
    void Confirm(Offer record);
}
