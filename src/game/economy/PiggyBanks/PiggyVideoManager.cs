namespace Purlwick.Game.Economy;

/// <summary>The video pig: three cleared levels fill it, and an ad breaks it, five times a day at most.</summary>
public sealed class PiggyVideoManager : Manager<PiggyVideoManager>
{
    public const int MaxPiggyVideoCoin = 3;
    public const int BreaksADay = 5;

    private const string key_piggyVideoShow = "piggyVideoShow";
    private const string key_StockPiggyVideoCoin = "StockPiggyVideoCoin";
    private const string Account = "PiggyVideo";

    /// <summary>The break show on screen, whose pig's head the prize flies from.</summary>
    private Effect_PopPigVideo? show;

    /// <summary>The breaks done today.</summary>
    public int piggyVideoShow => Prefs.GetInt(key_piggyVideoShow, 0);

    public int StockPiggyVideoCoin => Prefs.GetInt(key_StockPiggyVideoCoin, 0);

    /// <summary>Two pigs take turns.</summary>
    public Sprite Pig => piggyVideoShow % 2 == 0 ? "piggy/pig:mint" : "piggy/pig:lilac";

    public bool IsGoodToBreakAndShow() => StockPiggyVideoCoin >= MaxPiggyVideoCoin && piggyVideoShow < BreaksADay;

    public void AddStockVideoCoin(int coin)
    {
        Store(key_StockPiggyVideoCoin, Math.Min(StockPiggyVideoCoin + coin, MaxPiggyVideoCoin));
        SoundManager.instance.PlaySoundCoin(Sound_Coin.Coin01);
    }

    public void SubStockVideoCoin(int coin) => Store(key_StockPiggyVideoCoin, Math.Max(0, StockPiggyVideoCoin - coin));

    public void ResetPiggyVideoCoin() => Store(key_StockPiggyVideoCoin, 0);

    public void ResetPiggyVideoShow() => Store(key_piggyVideoShow, 0);

    public void UpPiggyVideoShow() => Store(key_piggyVideoShow, Math.Min(piggyVideoShow + 1, BreaksADay));

    public void CallBreakVideo()
    {
        var game = GameManager.instance;
        if (!IsGoodToBreakAndShow())
        {
            game.DoTextWarning(StockPiggyVideoCoin < MaxPiggyVideoCoin ? PiggyTexts.NotEnough : PiggyTexts.Tomorrow);
            return;
        }

        game.InternetConnectCheckAndSet();
        if (!Timer.instance.isConnected)
        {
            game.DoTextWarning(LanguageManager.string_InternetConnection);
            return;
        }

        game.isStartByAd = true;
        game.SetRestartPanel(false);
        Timer.instance.timer = -10;
        if (!AdMediationManager.instance.TryShowRewardedOrInterstitial(onWatched: BreakVideo))
        {
            game.DoTextWarning(LanguageManager.string_WaitingAds);
            return;
        }

        PiggyVideoPanelManager.i.SetCanvas_PiggyVideo(false);
    }

    /// <summary>
    /// Breaks the pig for a watched ad: the prize is drawn and owed in the frame that empties it, and the show that
    /// follows pays it. Game time stands still during a video, so the show's wait runs out after it.
    /// </summary>
    public void BreakVideo()
    {
        Analytics.Log($"BreakPiggyVideo_{piggyVideoShow + 1:00}", ("level", GameManager.instance.stageLevel));
        Sprite pig = Pig;
        var prize = Ledger.i.Owe(Account, Effect_PopPigVideo.RewardsFor(Rng.Value));
        ResetPiggyVideoCoin();
        UpPiggyVideoShow();
        PiggyVideoPanelManager.i.SetCanvas_PiggyVideo(false);
        After(0.5f, () => Show(pig, prize));
    }

    protected override void Awake() => Ledger.i.OpenAccount(Account, PayPrize);

    // From the pig's head while its show is on screen, as at a launch that pays what a kill left owing.
    private void PayPrize(Debt prize) => prize.Rewards.Grant(show is { IsDestroyed: false } ? show.PiggyHead : null);

    private void Show(Sprite pig, Debt prize)
    {
        show = GameManager.instance.DoPopVideoPig(pig, prize);
        SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        PiggyVideoPanelManager.i.RenewButton();
    }
}
