namespace Purlwick.Platform.Services;

/// <summary>An offerwall that keeps a balance on its side, for the game to read and spend.</summary>
public interface ICurrencyOfferwall
{
    void Connect(string sdkKey, bool isSubjectToGdpr, bool hasConsent);

    Task RequestContent(string placement);

    /// <summary>Ends when the wall is closed.</summary>
    Task ShowContent();

    Task<int> GetBalance();

    /// <exception cref="ServiceException">Nothing was spent.</exception>
    Task Spend(int amount);
}
