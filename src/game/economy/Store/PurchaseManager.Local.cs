/*
 * Sells hearts for coins and pays coins for an ad. Hearts are bought at once, or the player is
 * sent to the shop. The ad coins take two steps: OfferAdCoins hands PayAdCoins to the ad as a
 * callback, and the callback pays, sets isRewardCoinGet and raises OffersChanged.
 */
namespace Purlwick.Game.Economy;

// The two purchases that never reach the store.
public sealed partial class PurchaseManager
{
    public const int HeartsPrice = 75;
    public const int HeartsBought = 5;
    public const int DailyAdCoins = 30;

    public void LocalPurchase_Hearts()
    {
        // Exactly 75 coins is enough; with 74 the shop opens instead.
        if (CoinManager.instance.coin >= HeartsPrice)
            BuyHearts();
        else
            UIManager.instance.SceneChangeIntoShop();
        Timer.instance.UpdateHeartDisplay();
    }

    /// <summary>Pays in the frame that its video is watched to its end, or its interstitial has closed.</summary>
    public void RewardPurchase_Coin30()
    {
        if (DateManager.instance.isRewardCoinGet == 0)
            OfferAdCoins();
        // Runs as soon as the ad has been asked for, whether or not one is shown. PayAdCoins
        // raises the event again once the flag has changed.
        RenewButton_RewardPurchase_Coin30();
    }

    public void RenewButton_RewardPurchase_Coin30() => OffersChanged?.Invoke();

    private static void BuyHearts()
    {
        CoinManager.instance.SubCoin(HeartsPrice);
        Timer.instance.AddHeartsByPurchase(HeartsBought);
        if (GameManager.Mode == GameMode.Normal && UIManager.instance.sceneEnum == SceneEnum.Game)
        {
            FieldSheet.instance.LevelSelect(Game.stageLevel, 1);
            Game.SetIsPanelOnExceptLatePanel(Game.isPanelOn);
        }

        Analytics.Log("CoinHeart", ("coinPaid", CoinManager.instance.coinPaid));
    }

    private static void OfferAdCoins()
    {
        if (AdMediationManager.instance.TryShowRewardedOrInterstitial(onWatched: PayAdCoins))
            return;

        // With no ad to show, the connection is checked first, so that isConnected is fresh when
        // it decides between the waiting message and the offline panel.
        Timer.instance.CheckAndSetInternet();
        if (Timer.instance.isConnected)
            Game.DoTextWarning(LanguageManager.string_WaitingAds);
        else
            PanelManager.i.SetCanvasNoConnect(true);
    }

    private static void PayAdCoins()
    {
        // Checked again at payment, because the flag was still 0 when the ad was offered; a second
        // callback pays nothing.
        if (DateManager.instance.isRewardCoinGet != 0)
            return;

        CoinManager.instance.AddCoin(DailyAdCoins);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        DateManager.instance.isRewardCoinGet = 1;
        Analytics.Log("RewardedCoin", ("coinPaid", CoinManager.instance.coinPaid));
        instance.RenewButton_RewardPurchase_Coin30();
    }
}
