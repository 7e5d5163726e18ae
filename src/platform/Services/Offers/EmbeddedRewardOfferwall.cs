/*
 * Pays in two steps: RequestBalance raises RewardReceived for completed offers that have no paid
 * mark, and Confirm writes that mark, which keeps them out for good.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>Four sample offers, whose records are delivered when the wall closes.</summary>
public sealed class EmbeddedRewardOfferwall() : SampleOfferwall("rewardWall", Offers), IRewardOfferwall
{
    private static readonly Offer[] Offers =
        [new("tea", 0, 40), new("smoothie", 1, 25), new("grocery", 2, 60), new("plums", 3, 15)];

    /// <summary>
    /// Held in memory only, so a record that was raised but never confirmed is raised again in the
    /// next run.
    /// </summary>
    private readonly HashSet<Offer> delivered = [];

    public event Action<Offer>? RewardReceived;

    public async Task Show()
    {
        if (!Remote.IsUp(Service.Offerwalls))
            throw Remote.Unreachable(Service.Offerwalls);

        await ShowWall();
        await RequestBalance();
    }

    public async Task RequestBalance()
    {
        await Remote.Reach(Service.Offerwalls);
        foreach (Offer record in Completed.Where(offer => !Prefs.HasKey(PaidKeyOf(offer))))
        {
            if (delivered.Add(record))
                RewardReceived?.Invoke(record);
        }
    }

    public void Confirm(Offer record) => Prefs.SetInt(PaidKeyOf(record), 1);

    private string PaidKeyOf(Offer offer) => KeyOf(offer.Id + "_paid");
}
