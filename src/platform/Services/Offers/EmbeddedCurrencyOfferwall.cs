using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>Three sample offers. The balance is what they have earned, less what was spent.</summary>
public sealed class EmbeddedCurrencyOfferwall() : SampleOfferwall("currencyWall", Offers), ICurrencyOfferwall
{
    private static readonly Offer[] Offers = [new("plums", 3, 30), new("tea", 0, 20), new("smoothie", 1, 10)];

    private int Spent
    {
        get => Prefs.GetInt(KeyOf("spent"));
        set => Prefs.SetInt(KeyOf("spent"), value);
    }

    private int Balance => Completed.Sum(offer => (int)offer.Amount) - Spent;

    /// <summary>This wall has no account, and collects nothing that would need consent.</summary>
    public void Connect(string sdkKey, bool isSubjectToGdpr, bool hasConsent) { }

    public Task RequestContent(string placement) => Remote.Reach(Service.Offerwalls);

    public Task ShowContent() => ShowWall();

    public async Task<int> GetBalance()
    {
        await Remote.Reach(Service.Offerwalls);
        return Balance;
    }

    public async Task Spend(int amount)
    {
        await Remote.Reach(Service.Offerwalls);
        Spent += amount <= Balance ? amount : throw new ServiceException("The balance is too low.");
    }
}
