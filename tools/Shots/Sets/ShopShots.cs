/*
 * Photographs the shop, its offer windows, the promotions and the piggy banks. Shop scrolls one
 * list and opens a bundle, while ShopOffers opens and closes each window by delegate, without
 * taps. Offers that depend on the day are governed by the launch date and by the discount start
 * that WithKittenDiscount stores.
 */
namespace Purlwick.Tools.Shots;

public static class ShopShots
{
    [Shot]
    public static void Shop(Studio studio)
    {
        var game = studio.Launch(WithKittenDiscount());
        game.Tap("Shop");
        studio.Take("top");
        var list = game.All<ScrollView>().Single();
        list.Progress = 0.5f;
        studio.Take("middle", after: 0);
        list.Progress = 1;
        studio.Take("bottom", after: 0);
        game.Tap(ProductKeys.boss_cat_bundle);
        studio.Take("sheet");
    }

    [Shot]
    public static void ShopOffers(Studio studio)
    {
        // Only the game's date moves. The discount still starts 3 hours before OrdinaryDay, so by
        // now it is 75 hours old.
        studio.Launch(WithKittenDiscount() with { Date = GameSetup.OrdinaryDay.AddDays(3) });
        // The delegates below bind to the managers of the running game, so the table is built
        // after the launch and must not be used after the next one.
        var panels = PanelManager.i;
        (string Name, Action<bool> SetOpen)[] windows =
        [
            ("weekend", ShopWindows.i.SaleWeekendPackage.ShowWeekendPackage),
            ("no-ads", panels.SetCanvasNoAdsBundle),
            ("hard", panels.SetCanvasHardPackage),
            ("rescue", panels.SetCanvasPackageBomb),
            ("cat-day", panels.SetCanvasSale_CatDay),
            ("coins", GameManager.instance.SetMiniShop),
            ("tuna", ShopWindows.i.MiniTunaShop.SetCanvasMiniTunaShop),
        ];
        foreach (var (name, setOpen) in windows)
        {
            setOpen(true);
            studio.Take(name);
            // Each window is closed before the next opens, so no picture shows two.
            setOpen(false);
        }

        ShopWindows.i.SaleWeekendPackage.GiveFreeHeart();
        studio.Take("weekend-heart", after: 0.8f);

        // A new launch returns to the default date, with the discount 3 hours old.
        studio.Launch(WithKittenDiscount());
        ShopWindows.i.SaleKittenBundle.KittenBundleOpen(true);
        studio.Take("kitten");
    }

    [Shot]
    public static void ShopPromotions(Studio studio)
    {
        var store = new StoreSettings { Promotions = ["60_coin_playpoint", "1500_coin_playpoint"] };
        studio.Launch(new GameSetup { HighestLevel = 12, Settings = [store] });
        studio.Take(after: 1.5f);
    }

    [Shot]
    public static void PiggyBanks(Studio studio)
    {
        var game = studio.Launch(new GameSetup
        {
            HighestLevel = 12,
            Prefs = { ["piggyLevel"] = 3, ["StockCoin_Piggy03"] = 720, ["StockPiggyVideoCoin"] = 2 },
        });
        game.Tap("VideoPiggyBank");
        studio.Take("video");
        game.Tap("Close");
        game.Tap("PiggyBank");
        studio.Take("coins");
        game.Buy("Break");
        studio.Take("breaking", after: 1.3f);
        // Taken 4.5 seconds after the purchase, as the wait adds to the 1.3 before.
        studio.Take("reward", after: 3.2f);
    }

    /// <summary>
    /// The start is stored in the sortable "s" format, which reads the same in every culture.
    /// </summary>
    private static GameSetup WithKittenDiscount() => new()
    {
        HighestLevel = 64,
        Coins = 1950,
        Prefs = { [PrefsKeys.kittenBundleDiscountStart] = GameSetup.OrdinaryDay.AddHours(-3).ToString("s") },
    };
}
