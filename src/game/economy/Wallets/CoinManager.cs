namespace Purlwick.Game.Economy;

/// <summary>The coin wallet. Every change is stored at once; only the counters lag behind, counting up.</summary>
public sealed class CoinManager : Manager<CoinManager>
{
    private const string key_Coin = "Coin";
    private const string key_coinPaid = "coinPaid";

    /// <summary>Tells the counters on screen to draw <see cref="ShownCoin"/> again.</summary>
    public event Action? ShownChanged;

    public int coin { get; private set; }

    /// <summary>All the coins ever spent.</summary>
    public int coinPaid { get; private set; }

    public int ShownCoin { get; private set; }

    public int GetCoin() => coin;

    /// <summary>Grants coins with their sound, their flying icons and the count-up.</summary>
    public void AddCoin(int amount)
    {
        SoundManager.instance.PlaySoundCoin(amount switch
        {
            < 30 => Sound_Coin.Coin01,
            < 60 => Sound_Coin.Coin02,
            < 90 => Sound_Coin.Coin03,
            _ => Sound_Coin.Coin04,
        });
        StartRoutine(CoinEffect(amount));
        coin += amount;
        SaveCoin();
    }

    public void AddCoinNoSpawn(int amount)
    {
        coin += amount;
        SaveCoin();
        RenewCoin();
    }

    /// <summary>Spends without a check: the caller has looked at the balance.</summary>
    public void SubCoin(int amount)
    {
        coin -= amount;
        coinPaid += amount;
        SaveCoin();
        RenewCoin();
    }

    public void ResetCoin() => SubCoin(coin);

    public void RenewCoin()
    {
        coin = Prefs.GetCount(key_Coin);
        RenewCoinOneByOne(coin);
    }

    /// <summary>"9999", "12.3K", "1M": always rounded down.</summary>
    public static string FormatCoins(int count) => count switch
    {
        < 10_000 => $"{count}",
        < 1_000_000 => string.Create(Device.Culture, $"{count / 100 / 10m:F1}K"),
        _ => $"{count / 1_000_000}M",
    };

    protected override void Start() => LoadCoin();

    private void LoadCoin()
    {
        coinPaid = Prefs.GetInt(key_coinPaid, 0);
        RenewCoin();
        if (!Prefs.HasKey(key_Coin))
            SaveCoin();
    }

    private void SaveCoin()
    {
        Prefs.SetInt(key_Coin, coin);
        Prefs.SetInt(key_coinPaid, coinPaid);
        Prefs.Save();
    }

    private void RenewCoinOneByOne(int shown)
    {
        ShownCoin = shown;
        ShownChanged?.Invoke();
    }

    private Routine CoinEffect(int amount)
    {
        var countUp = CoinCountUp.For(amount);
        int shown = coin;
        for (int step = 0; step < countUp.Steps; step++)
        {
            ItemSpawnManager.i.ForceSpawnIcon(1, countUp.Icon);
            yield return Wait.RealSeconds(countUp.Milliseconds / 1000f);
            shown += countUp.CoinsAStep;
            RenewCoinOneByOne(shown);
        }

        RenewCoin();
    }
}
