namespace Purlwick.Game.Shell;

// Hearts and unlimited time.
public sealed partial class Timer
{
    /// <summary>The tick that finds the regeneration counter here grants a heart.</summary>
    public const int heartTimeToEarnOneHeart = 1799;

    public const int UsualMaxHearts = 5;
    public const int PassMaxHearts = 8;

    private const string key_infiniteTimer = "infiniteTimer";
    private const string key_isHeartHeldByLevel = "isHeartHeldByLevel";
    private const string key_heartsBeforeLevel = "HeartsBeforeLevel";

    /// <summary>Tells the counters on screen to draw <see cref="Display"/> again.</summary>
    public event Action? DisplayChanged;

    public int MaxHearts { get; private set; } = UsualMaxHearts;

    /// <summary>Bought hearts can take this above <see cref="MaxHearts"/>.</summary>
    public int currentHearts { get; private set; }

    /// <summary>Seconds of unlimited hearts left.</summary>
    public int infiniteTimer { get; private set; }

    /// <summary>Ticks since the last heart grew back.</summary>
    public int heartTimerPerSec { get; private set; }

    public bool IsOutOfHearts => currentHearts <= 0 && infiniteTimer <= 0;

    public HeartDisplay Display => new(
        Hearts: currentHearts,
        Slots: IsMaxHeartEight() ? PassMaxHearts : UsualMaxHearts,
        SecondsToNextHeart: heartTimeToEarnOneHeart - heartTimerPerSec,
        UnlimitedSeconds: infiniteTimer);

    private int StoredHearts => Prefs.GetCount(PrefsKeys.currentHearts, MaxHearts);

    public int GetCurrentHearts() => currentHearts;

    public int GetInfiniteTimer() => infiniteTimer;

    public void UpdateHeartDisplay() => DisplayChanged?.Invoke();

    /// <summary>Adds hearts up to the cap. Hearts already held above it are kept.</summary>
    public void AddHearts(int num, bool withIcon = false)
    {
        int held = StoredHearts;
        StoreHearts(Math.Max(held, Math.Min(held + num, MaxHearts)));
        if (withIcon)
            ItemSpawnManager.i.SpawnIcon(Icon_SeasonPass.Heart00);
    }

    public void AddHeartsByPurchase(int num) => StoreHearts(StoredHearts + num);

    /// <summary>Costs nothing while unlimited time runs. A start that pays gets its heart back on a clear.</summary>
    public void SubHearts(int num)
    {
        if (infiniteTimer > 0 || StoredHearts <= 0)
            return;

        Prefs.SetInt(key_heartsBeforeLevel, StoredHearts);
        StoreHearts(Math.Max(0, StoredHearts - num));
        Prefs.SetInt(key_isHeartHeldByLevel, 1);
        SaveLastHeartTime();
    }

    /// <summary>A new attempt holds no heart until <see cref="SubHearts"/> takes one for it.</summary>
    public void ReleaseLevelHeart() => Prefs.SetInt(key_isHeartHeldByLevel, 0);

    /// <summary>
    /// A clear gives back the heart that its start took; a start in unlimited time took none. Hearts bought beyond the
    /// cap are given back as far as the start found them.
    /// </summary>
    public void ReturnLevelHeart()
    {
        bool isHeld = Prefs.GetInt(key_isHeartHeldByLevel, 0) > 0;
        ReleaseLevelHeart();
        if (!isHeld)
            return;

        int held = StoredHearts;
        int cap = Math.Max(MaxHearts, Prefs.GetInt(key_heartsBeforeLevel, 0));
        StoreHearts(Math.Max(held, Math.Min(held + 1, cap)));
    }

    public void SaveHearts()
    {
        Prefs.SetInt(PrefsKeys.currentHearts, StoredHearts);
        Prefs.Save();
    }

    public void ResetHearts()
    {
        StoreHearts(20);
        UpdateHeartDisplay();
    }

    public void LoadHearts()
    {
        CheckPassBought();
        currentHearts = StoredHearts;
        UpdateHeartDisplay();
    }

    public void CheckPassBought() => MaxHearts = IsMaxHeartEight() ? PassMaxHearts : UsualMaxHearts;

    /// <summary>The larger cap is the first reward of the bought season pass, and has to be claimed.</summary>
    public bool IsMaxHeartEight() =>
        Prefs.GetInt(PrefsKeys.isSeasonPassBought_A, 0) > 0
        && Prefs.GetString(PrefsKeys.SeasonPassPremiumTrack, "0").StartsWith('2');

    public void AddInfinite(int sec)
    {
        StoreInfinite(infiniteTimer + sec);
        ItemSpawnManager.i.ForceSpawnIcon(1, Icon_SeasonPass.Heart01);
        UpdateHeartDisplay();
        SaveLastHeartTime();
    }

    /// <summary>Flies the heart from a place on the screen, and redraws when it has arrived.</summary>
    public void AddInfinite(int sec, Vector2 position)
    {
        StoreInfinite(infiniteTimer + sec);
        ItemSpawnManager.i.ForceSpawnIcon(position, 1, Icon_SeasonPass.Heart01);
        SaveLastHeartTime();
        After(Wait.RealSeconds(1), UpdateHeartDisplay);
    }

    public void ResetInfinitTimer() => StoreInfinite(0);

    public void AddInfinitTimer() => StoreInfinite(infiniteTimer + 60);

    private void CalculateHearts()
    {
        if (currentHearts >= MaxHearts)
            return;

        if (heartTimerPerSec < heartTimeToEarnOneHeart)
        {
            heartTimerPerSec++;
            return;
        }

        heartTimerPerSec = 0;
        AddHearts(1);

        // Stored with the heart, or a kill would replay the counter from before it and grow the heart again.
        SaveLastHeartTime();
    }

    private void StoreHearts(int hearts)
    {
        currentHearts = hearts;
        Prefs.SetInt(PrefsKeys.currentHearts, hearts);
        Prefs.Save();
    }

    private void StoreInfinite(int seconds)
    {
        infiniteTimer = seconds;
        Prefs.SetInt(key_infiniteTimer, seconds);
    }
}
