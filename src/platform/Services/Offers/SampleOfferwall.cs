using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>A wall of sample offers and its ledger, which is saved together with the coins that it pays.</summary>
public abstract class SampleOfferwall(string name, params Offer[] offers)
{
    protected IEnumerable<Offer> Completed => offers.Where(IsCompleted);

    protected string KeyOf(string entry) => $"{name}_{entry}";

    protected Task ShowWall() => Engine.Current.Get<IOfferwallScreen>().ShowOfferwall(offers, IsCompleted, Take);

    private bool IsCompleted(Offer offer) => Prefs.HasKey(KeyOf(offer.Id));

    private async Task Take(Offer offer)
    {
        IAdStage stage = HouseAdServer.Stage;
        if (!stage.IsCovered && await stage.ShowFullScreen(AdFormat.Rewarded, offer.Ad))
            Prefs.SetInt(KeyOf(offer.Id), 1);
    }
}
