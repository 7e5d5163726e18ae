/*
 * Turns a catalogue item into its effects, called by Complete once the transaction is marked as
 * granted. Grant sends promotions down a path of their own; for other items it pays the rewards
 * first, then picks the follow-up by id or by table, which saves flags, closes offers, renews
 * buttons or plays sounds. Counting, reporting and confirming the purchase come after Grant
 * returns, so they are not reached if something here throws.
 */
namespace Purlwick.Game.Economy;

// What a completed purchase pays, and what follows from it.
public sealed partial class PurchaseManager
{
    /// <summary>
    /// Indexed by a pack's place in Catalogue.TunaPacks, so it needs an entry for each pack, in the
    /// same order.
    /// </summary>
    private static readonly int[] CanSoundsByPack = [1, 2, 3, 4, 6, 8];

    private static void GrantPromotion(Item item)
    {
        CoinManager.instance.AddCoinNoSpawn(item.Rewards[0].Amount);
        // Turns the index into a code from 1: the pack of 150 coins, at index 1, becomes 2. It is
        // listed before the popup is asked for, because Open gives up on an empty list.
        PlayPointManager.i.List_PendingPurchase.Add(Array.IndexOf(Catalogue.Promotions, item) + 1);
        PlayPointManager.i.SetCanvas_GPP(true);
    }

    private static void AfterTunaPack(int pack)
    {
        ShopWindows.i.MiniTunaShop.SetCanvasMiniTunaShop(false);
        // Just the two largest packs, with 6 and 8, add this sound to the cans.
        if (CanSoundsByPack[pack] > 4)
            SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SoundManager.instance.DoSoundLoop_Can(CanSoundsByPack[pack]);
    }

    private static void AfterNoAds()
    {
        PanelManager.i.SetCanvasNoAdsBundle(false);
        PanelManager.i.RenewButtonAtHome();
        UIManager.instance.RenewAdImages();
        UIManager.instance.SceneChangeIntoHome();
    }

    private static void AfterHardPackage()
    {
        PanelManager.i.SetCanvasHardPackage(false);

        // Closing the fail screen's offer goes on to its next panel, which must not open over a level in play.
        if (Game._canvasRestartAndContinue.restartHardPackage is { IsActiveInHierarchy: true } offer)
            offer.OnOffHardPackage(false);
        Game.SetIsPanelOn(false);
    }

    private static void AfterKittenBundle()
    {
        Prefs.SetInt(PrefsKeys.isKittenBundle, 1);
        // A player at home or in a level stays there; from any other scene the game goes to the
        // shop.
        if (UIManager.instance.sceneEnum is not (SceneEnum.Home or SceneEnum.Game))
            UIManager.instance.SceneChangeIntoShop();
        ShopWindows.i.SaleKittenBundle.KittenBundleOpen(false);
        PanelManager.i.RenewButtonAtHome();
    }

    private static void AfterCatDay()
    {
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SoundManager.instance.PlaySoundCoin(Sound_Coin.Coin04);
        SoundManager.instance.PlaySoundCat();
    }

    private void AfterSeasonPass()
    {
        SeasonPassManager.instance.ToggleIsSeasonPassBought_A(1);
        // Raised after the flag is set, because ProductBanner.ShowBanner reads the saved flag to
        // choose its banner.
        SeasonPassBought?.Invoke();
        SeasonPassManager.instance.FunctionStart();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        PanelManager.i.SetCanvasSeasonPassNotice(false);
    }

    private void Grant(Item item)
    {
        // Records compare by value. A promotion shares its rewards with a coin pack, but its id
        // ends in "_playpoint", so a pack bought in the game doesn't match and takes the path
        // below.
        if (Catalogue.Promotions.Contains(item))
        {
            GrantPromotion(item);
            return;
        }

        // Removing ads is not a Reward, so it needs its own call. The plain no_ads product has no
        // rewards at all; the bundle gets this and its coins and boosters.
        if (item.RemovesAds)
            SkillManager.instance.BuyNoAdsBought();
        item.Rewards.Grant();

        switch (item.Id)
        {
            case ProductKeys.no_ads or ProductKeys.no_ads_bundle:
                AfterNoAds();
                break;
            case ProductKeys.season_pass:
                AfterSeasonPass();
                break;
            case ProductKeys.hardpackage:
                AfterHardPackage();
                break;
            case ProductKeys.bomb_package:
                PanelManager.i.SetCanvasPackageBomb(false);
                break;
            case ProductKeys.kitten_bundle or ProductKeys.kitten_bundle_discount:
                AfterKittenBundle();
                break;
            case ProductKeys.small_piggy_bank or ProductKeys.big_piggy_bank or ProductKeys.giant_piggy_bank:
                PiggybankManager.i.BreakBank();
                break;
            case ProductKeys.sale_cat_day:
                AfterCatDay();
                break;
            case ProductKeys.weekend_package:
                Prefs.SetInt(PrefsKeys.hasPurchasedWeekendPackage, 1);
                ShopWindows.i.SaleWeekendPackage.ShowWeekendPackage(false);
                break;
            // Tuna packs and endless steps have no constants to switch on, so they are found by
            // membership. Coin packs and the king and boss cat bundles match no case: their
            // rewards are all they do.
            case var _ when Catalogue.TunaPacks.Contains(item):
                AfterTunaPack(Array.IndexOf(Catalogue.TunaPacks, item));
                break;
            case var _ when Catalogue.EndlessSteps.Contains(item):
                EndlessPassManager.instance.OnStepBought(item.Id);
                break;
        }
    }
}
