/*
 * Stacks the reward records that the offerwall reports and turns them into coins on the player's
 * claim. Each record received refreshes the popup, which shows CheckRewardSum and whose button
 * calls CalculateAllRewards. CurrencyOfferwallManager shares PayCoins.
 */
namespace Purlwick.Game.Services;

/// <summary>Collects the reward records of the offerwall until the player claims them as coins.</summary>
public sealed class MCOfferwallManager : Manager<MCOfferwallManager>
{
    private const int MostFlyingCoins = 10;

    private readonly IRewardOfferwall wall = Engine.Current.Get<IRewardOfferwall>();
    private readonly Stack<Offer> dtoStack = [];
    private readonly MCOfferwallPopUp popUp = new MCOfferwallPopUp().Hidden();

    public static void PayCoins(int amount)
    {
        CoinManager.instance.AddCoin(amount);
        // Only the flying icons are capped: 250 coins are all added to the balance, but 10 icons
        // fly.
        ItemSpawnManager.i.ForceSpawnIcon(Math.Min(amount, MostFlyingCoins), Icon_SeasonPass.Coin01);
    }

    public void ShowOfferWall()
    {
        Prefs.SetInt(PrefsKeys.isOfferwallShown, 1);
        wall.Show().Succeeds("The offerwall failed").Forget();
    }

    public void HandleRewardReceived(Offer record)
    {
        dtoStack.Push(record);
        popUp.ShowPopUp();
    }

    public bool IsStackEmpty() => dtoStack.Count == 0;

    /// <summary>Also asks the service for more records, which may follow.</summary>
    public int CheckRewardSum()
    {
        wall.RequestBalance().Succeeds("The offerwall's balance was not read").Forget();
        // Casts each amount before adding, just as the payment does, so the sum shown matches the
        // coins paid.
        return dtoStack.Sum(record => (int)record.Amount);
    }

    public void CalculateAllRewards()
    {
        // A record leaves the stack before it is paid, so a second claim cannot pay it again.
        while (dtoStack.TryPop(out Offer? record))
        {
            PayCoins((int)record.Amount);
            wall.Confirm(record);
        }
    }

    protected override void Awake()
    {
        Layers.Popups.Add(popUp.Ordered(2));
        PanelManager.i.Register(HomePopup.Offerwall, popUp.ShowPopUp);
        wall.RewardReceived += HandleRewardReceived;
    }
}
