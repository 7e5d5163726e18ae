namespace Purlwick.Game.Services;

/// <summary>
/// The second offerwall, whose service keeps a balance that is turned into coins when the wall closes.
/// </summary>
public sealed class CurrencyOfferwallManager : Manager<CurrencyOfferwallManager>
{
    private readonly ICurrencyOfferwall wall = Engine.Current.Get<ICurrencyOfferwall>();
    private readonly AccountSettings account = Settings.Get<AccountSettings>();

    public async Task RequestOfferwall()
    {
        ServiceScreens.i.Spinner.ShowLoadingCircle(OfferTexts.Loading);
        if (!await wall.RequestContent(account.OfferwallUnitId).Succeeds("The currency offerwall has no content"))
            return;

        await wall.ShowContent();
        await GetCurrencyAndSpend().Succeeds("The currency balance was not read");
    }

    public async Task GetCurrencyAndSpend()
    {
        int balance = await wall.GetBalance();
        if (balance <= 0)
            return;

        try
        {
            // Paid only once it is spent, or a failed spend would pay the same balance again.
            await wall.Spend(balance);
            MCOfferwallManager.PayCoins(balance);
        }
        catch (ServiceException error) when (Timer.instance.isConnected)
        {
            GameManager.instance.DoTextWarning(OfferTexts.SpendFailed.Format(error.Message));
        }
    }

    protected override void Start() => wall.Connect(account.OfferwallSdkKey, isSubjectToGdpr: true, hasConsent: false);
}
