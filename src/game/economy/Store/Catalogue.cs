/*
 * Builds the products once as static tables and finds them by id. Packs feeds CoinPacks and
 * TunaPacks, CoinPacks feeds Promotions, and All joins these with the single products. Static
 * initializers run in the order they are written, so a table must stay below those it reads, or it
 * would find null. PurchaseManager registers All with the store and later uses the same items to
 * decide what a delivery pays. Places matter as well as ids: promotion codes and can sounds are
 * taken from indexes.
 */
using static Purlwick.Game.Economy.ProductKeys;
using static Purlwick.Game.Economy.Reward;

namespace Purlwick.Game.Economy;

/// <summary>Everything that the store sells.</summary>
public static class Catalogue
{
    /// <summary>The six price steps that the coin and the tuna packs share.</summary>
    private static readonly (decimal Dollars, int Won, int Coins, int Cans)[] Packs =
    [
        (0.99m, 1200, 60, 100),
        (1.99m, 2600, 150, 250),
        (7.49m, 9900, 650, 1100),
        (14.99m, 19900, 1500, 2500),
        (29.99m, 39900, 3500, 5800),
        (59.99m, 79900, 8000, 13300),
    ];

    /// <summary>
    /// The first row becomes "60_coin" at 0.99 dollars or 1200 won, paying 60 coins. The id
    /// contains the amount, so changing Coins in Packs also changes the product's id, and that of
    /// its promotion.
    /// </summary>
    public static Item[] CoinPacks { get; } =
        [.. Packs.Select(pack =>
            new Item($"{pack.Coins}_coin", StoreTexts.Coins, pack.Dollars, pack.Won, Coins(pack.Coins)))];

    /// <summary>
    /// The coin packs as they are redeemed outside the game. A pack's promotion code is its place, from 1.
    /// </summary>
    public static Item[] Promotions { get; } = [.. CoinPacks.Select(pack => pack with { Id = pack.Id + "_playpoint" })];

    /// <summary>
    /// These use the same price steps but the Cans column, so the last row becomes "13300_tuna" at
    /// 59.99 dollars.
    /// </summary>
    public static Item[] TunaPacks { get; } =
        [.. Packs.Select(pack =>
            new Item($"{pack.Cans}_tuna", StoreTexts.Tuna, pack.Dollars, pack.Won, TunaCans(pack.Cans)))];

    /// <summary>
    /// The id of a bought step is passed to EndlessPassManager once its rewards are paid, so the
    /// ids must agree with what that manager expects.
    /// </summary>
    public static Item[] EndlessSteps { get; } =
    [
        new("endless_01", StoreTexts.EndlessStep, 1.99m, 2700, Coins(200)),
        new("endless_02", StoreTexts.EndlessStep, 2.99m, 4400, Coins(300)),
        new("endless_03", StoreTexts.EndlessStep, 3.99m, 5500, Coins(420)),
        new("endless_04", StoreTexts.EndlessStep, 4.99m, 6600, Coins(540)),
        new("endless_05", StoreTexts.EndlessStep, 5.99m, 7700, Coins(630)),
        new("endless_06", StoreTexts.EndlessStep, 12.99m, 17000, [Coins(1200), .. Boosters(3), Hours(24)]),
    ];

    /// <summary>In the order in which they are registered.</summary>
    public static IReadOnlyList<Item> All { get; } =
    [
        new(no_ads_bundle, StoreTexts.NoAdsBundle, 9.49m, 12900, [Coins(250), .. Boosters(3)]),
        new(no_ads, StoreTexts.NoAds, 7.49m, 9900),
        .. CoinPacks,
        new(season_pass, StoreTexts.SeasonPass, 9.49m, 13000),
        new(hardpackage, StoreTexts.HardPackage, 4.49m, 6000, [Hours(2), Coins(300), .. Boosters(1)]),
        new(bomb_package, StoreTexts.RescuePackage, 1.99m, 2700, Hours(2), Coins(160), Undo(), Shuffle()),
        new(kitten_bundle, StoreTexts.KittenBundle, 4.49m, 6000, [Hours(2), Coins(750), .. Boosters(1)]),
        new(king_cat_bundle, StoreTexts.KingCatBundle, 9.49m, 13000, [Hours(2), Coins(750), .. Boosters(1)]),
        new(boss_cat_bundle, StoreTexts.BossCatBundle, 19.99m, 27000, [Hours(5), Coins(1500), .. Boosters(3)]),
        new(small_piggy_bank, LanguageManager.string_TitlePiggybank, 2.99m, 4400),
        new(big_piggy_bank, LanguageManager.string_TitlePiggybank, 7.49m, 9900),
        new(giant_piggy_bank, LanguageManager.string_TitlePiggybank, 8.99m, 12000),
        new(sale_cat_day, LanguageManager.string_Sale_CatDay_Title, 7.49m, 10000,
            [Hours(6), Coins(900), TunaCans(100), .. Boosters(3)]),
        .. Promotions,
        .. TunaPacks,
        .. EndlessSteps,
        new(weekend_package, StoreTexts.WeekendPackage, 3.99m, 5500, [Hours(4), Coins(320), .. Boosters(2)]),
        new(kitten_bundle_discount, StoreTexts.KittenBundle, 2.99m, 4400, [Hours(2), Coins(750), .. Boosters(1)]),
    ];

    /// <summary>
    /// Ids must match exactly, case included. An unknown id gives null, and
    /// PurchaseManager.Complete then grants nothing.
    /// </summary>
    public static Item? Find(string id) => All.FirstOrDefault(item => item.Id == id);

    /// <summary>
    /// For callers that can't go on without the product, such as the confirmation sheet; an unknown
    /// id throws instead of giving null.
    /// </summary>
    public static Item Get(string id) => Find(id) ?? throw new ArgumentException($"The store has no product \"{id}\".");

    /// <summary>
    /// Rewards count minutes, so Hours(24) becomes 1440.
    /// </summary>
    private static Reward Hours(int hours) => UnlimitedMinutes(hours * 60);

    /// <summary>
    /// Gives three rewards to be spread into a list: Boosters(3) is three each of undo, spare and
    /// shuffle.
    /// </summary>
    private static Reward[] Boosters(int each) => [Undo(each), Spare(each), Shuffle(each)];
}
