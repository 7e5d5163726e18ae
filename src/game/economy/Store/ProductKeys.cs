/*
 * Gives the ids as constants, which lets them stand in the patterns of Item and
 * PurchaseManager.Grant. The same strings are registered with the store and matched against
 * deliveries. Coin packs, tuna packs, promotions and endless steps get their ids in Catalogue.
 */
namespace Purlwick.Game.Economy;

/// <summary>The store's ids of the products that the code names.</summary>
public static class ProductKeys
{
    public const string no_ads_bundle = "no_ads_bundle";
    public const string no_ads = "no_ads";
    public const string season_pass = "season_pass";
    public const string hardpackage = "hardpackage";
    public const string bomb_package = "bomb_package";
    public const string kitten_bundle = "kitten_bundle";
    /// <summary>
    /// Pays the same as kitten_bundle for 2.99 instead of 4.49 dollars, and both run
    /// AfterKittenBundle.
    /// </summary>
    public const string kitten_bundle_discount = "kitten_bundle_discount";
    public const string king_cat_bundle = "king_cat_bundle";
    public const string boss_cat_bundle = "boss_cat_bundle";
    public const string small_piggy_bank = "small_piggy_bank";
    public const string big_piggy_bank = "big_piggy_bank";
    public const string giant_piggy_bank = "giant_piggy_bank";
    public const string sale_cat_day = "sale_cat_day";
    public const string weekend_package = "weekend_package";
}
