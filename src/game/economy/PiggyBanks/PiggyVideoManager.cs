namespace Purlwick.Game.Economy;

/// <summary>The video pig: three cleared levels fill it, and an ad breaks it, five times a day at most.</summary>
public sealed class PiggyVideoManager : Manager<PiggyVideoManager>
{
    public const int MaxPiggyVideoCoin = 3;
    public const int BreaksADay = 5;

    private const string key_piggyVideoShow = "piggyVideoShow";
    private const string key_StockPiggyVideoCoin = "StockPiggyVideoCoin";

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
        if (!AdMediationManager.instance.TryShowRewardedOrInterstitial())
        {
            game.DoTextWarning(LanguageManager.string_WaitingAds);
            return;
        }

        // Game time stands still during the ad, so the wait runs out after it.
        PiggyVideoPanelManager.i.SetCanvas_PiggyVideo(false);
        After(0.5f, BreakVideo);
    }

    public void BreakVideo()
    {
        Analytics.Log($"BreakPiggyVideo_{piggyVideoShow + 1:00}", ("level", GameManager.instance.stageLevel));
        GameManager.instance.DoPopVideoPig();
        ResetPiggyVideoCoin();
        UpPiggyVideoShow();
        PiggyVideoPanelManager.i.SetCanvas_PiggyVideo(false);
        SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        PiggyVideoPanelManager.i.RenewButton();
    }
}
