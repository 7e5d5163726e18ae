namespace Purlwick.Game.Economy;

/// <summary>The game's one door to the store.</summary>
public sealed partial class PurchaseManager : Manager<PurchaseManager>, IStoreListener, IStoreSheet
{
    private const string GrantedKey = "GrantedTransactions";
    private const int GrantsRemembered = 20;

    private static readonly int[] purchaseCounts = [1, 5, 10, 15, 20];

    /// <summary>
    /// Products that a second purchase could only pay for nothing while the first is on its way: the pig it breaks is
    /// already empty and the next size would be skipped, and the pass is owned.
    /// </summary>
    private static readonly string[] OncePerDelivery =
    [
        ProductKeys.small_piggy_bank, ProductKeys.big_piggy_bank, ProductKeys.giant_piggy_bank, ProductKeys.season_pass,
    ];

    /// <summary>Products asked of the store, or delivered by it, and not yet granted or failed.</summary>
    private readonly HashSet<string> underWay = [];

    public PurchaseManager() => Engine.Current.Provide<IStoreSheet>(this);

    public event Action? SeasonPassBought;

    /// <summary>Raised when something that the shop shows may have changed.</summary>
    public event Action? OffersChanged;

    public bool isPurchaseProcessing { get; private set; }

    /// <summary>Null until the store has started.</summary>
    public IStore? m_StoreController { get; private set; }

    private static GameManager Game => GameManager.instance;

    public bool IsInitialized() => m_StoreController is not null;

    public async void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        var store = Engine.Current.Get<IStore>();
        try
        {
            await store.Initialize(
                [.. Catalogue.All.Select(item => new StoreProduct(item.Id, !item.RemovesAds, item.Dollars, item.Won))],
                this);
            m_StoreController = store;
        }
        catch (ServiceException failure)
        {
            Log.Error($"OnInitializeFailed: {failure.Message}");
        }
    }

    public void DoPurchase(string id)
    {
        if (IsRefusedWhileDelivered(id))
            return;
        if (isPurchaseProcessing)
            Game.DoTextWarning(StoreTexts.Repeating);
        isPurchaseProcessing = true;
        Game.isOutfocusedInGameToReturn = true;
        InitiatePurchase(id);
    }

    public void CallPiggyDoPurchase() => DoPurchase(PiggybankManager.i.Tier.ProductId);

    /// <summary>Buys the season pass, unless it is owned.</summary>
    public void DoPurchase_Validate(string id)
    {
        if (id == ProductKeys.season_pass && Prefs.GetInt(PrefsKeys.isSeasonPassBought_A, 0) == 0
            && !IsRefusedWhileDelivered(id))
            InitiatePurchase(id);
    }

    /// <summary>Brings back what is owned for good. What came with it was paid when it was bought.</summary>
    public async void Restore()
    {
        var owned =
            m_StoreController is { } store ? await store.RestoreTransactions().OrNull("Restoring purchases") : null;
        if (owned?.Count > 0 && !PlayerProgress.HasRemovedAds)
        {
            SkillManager.instance.BuyNoAdsBought();
            UIManager.instance.RenewAdImages();
            OffersChanged?.Invoke();
        }

        Game.DoTextWarning(owned is null ? StoreTexts.NotRestored : StoreTexts.Restored);
    }

    public void PendingPurchases() => PlayPointManager.i.SetCanvas_GPP(true);

    // Time away is replayed as loading ends, and would eat unlimited hearts that were granted before it.
    void IStoreListener.ProcessPurchase(Purchase purchase)
    {
        underWay.Add(purchase.ProductId);
        if (Game.isLoadingFinished)
            Complete(purchase);
        else
            After(Wait.Until(() => Game.isLoadingFinished), () => After(0.5f, () => Complete(purchase)));
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        Log.Error($"OnPurchaseFailed: {productId}, {reason}");
        underWay.Remove(productId);
        Game.DoTextWarning(StoreTexts.Failed);
        isPurchaseProcessing = Game.isOutfocusedInGameToReturn = false;
    }

    Task<bool> IStoreSheet.Confirm(string productId, string priceText) =>
        new StoreSheet(Catalogue.Get(productId), priceText).Open();

    protected override void Start() => InitializePurchasing();

    /// <summary>
    /// The mark is saved together with the grant, so a purchase that is delivered again pays nothing more.
    /// </summary>
    private static bool MarkAsGranted(Purchase purchase)
    {
        string[] granted = Prefs.GetString(GrantedKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (granted.Contains(purchase.TransactionId))
            return false;

        Prefs.SetString(
            GrantedKey, string.Join(',', granted.Append(purchase.TransactionId).TakeLast(GrantsRemembered)));
        return true;
    }

    private static void CountPurchase()
    {
        int count = Prefs.GetInt(PrefsKeys.ProductPurchaseCount, 0) + 1;
        Prefs.SetInt(PrefsKeys.ProductPurchaseCount, count);
        if (purchaseCounts.Contains(count))
            Attribution.Log($"PWK_purchase_{count}");
        Prefs.Save();
    }

    private static void Report(string id, ProductMetadata product)
    {
        Analytics.Log(
            "Purchase",
            ("productId", id),
            ("level", Game.stageLevel),
            ("phase", Game.stageLevelPhase),
            ("userId", UserDataManager.i.UserId),
            ("dateNow", DateManager.instance.GetNow()));
        Attribution.LogRevenue("in_app_purchase", product.IsoCurrencyCode, (double)product.Price, ("product", id));
        Attribution.LogRevenue(
            $"IAP_{product.StoreSpecificId}",
            product.IsoCurrencyCode,
            (double)product.Price,
            ("Revenue", product.PriceText));
        Analytics.Log(
            "in_app_purchase",
            ("ad_platform", "Platform Store"),
            ("item_name", product.StoreSpecificId),
            ("purchase", product.PriceText));
    }

    private bool IsRefusedWhileDelivered(string id)
    {
        if (!OncePerDelivery.Contains(id) || !underWay.Contains(id))
            return false;

        Game.DoTextWarning(StoreTexts.Repeating);
        return true;
    }

    private void InitiatePurchase(string id)
    {
        underWay.Add(id);
        if (m_StoreController is { } store)
            store.InitiatePurchase(id);
        else
            OnPurchaseFailed(id, PurchaseFailureReason.PurchasingUnavailable);
    }

    private void Complete(Purchase purchase)
    {
        var store = Engine.Current.Get<IStore>();

        // Cleared before the grant, because the endless pass does not advance during a purchase.
        isPurchaseProcessing = false;
        if (Catalogue.Find(purchase.ProductId) is { } item && MarkAsGranted(purchase))
        {
            Grant(item);
            CountPurchase();
            Report(item.Id, store.MetadataOf(item.Id));
            OffersChanged?.Invoke();
        }

        Game.isOutfocusedInGameToReturn = false;
        underWay.Remove(purchase.ProductId);
        store.Confirm(purchase);
    }
}
