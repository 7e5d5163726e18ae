namespace Purlwick.Game.Shell;

/// <summary>
/// The preference keys that several features share; a key with one user stays with its owner. Saved games depend on
/// the stored texts, which is why some of them differ from their names.
/// </summary>
public static class PrefsKeys
{
    // The player
    public const string highestLevel = "HighestLevel";
    public const string profileName = "profileName";
    public const string currentHearts = "sampleHeart";
    public const string lastHeartTime = "LastHeartTime";

    // Things that happen once for each install, 1 until they have
    public const string isFirstPiggy = "isFirstPiggy";
    public const string isFirstMetaCat = "isFirstMetaCat";
    public const string isFirstRank = "isFirstRank";
    public const string isFirstTop100 = "isFirstTop100";
    public const string isFirstLeagueOpen = "isFirstLeagueOpen";

    // Cats and their styles
    public const string isStyleSetted = "isStyleSetted";
    public const string shouldShowStyleTutorial = "shouldShowStyleTutorial";

    // Purchases and offers
    public const string NoAdsBought = "NoAdsBought";
    public const string ProductPurchaseCount = "ProductPurchaseCount";
    public const string hasPurchasedWeekendPackage = "hasPurchasedWeekendPackage";
    public const string isWeekendFirst = "isWeekendFirst";
    public const string isKittenBundle = "isKittenBundle";
    public const string isKittenBundleShown = "isKittenBundleShown";
    public const string kittenBundleDiscountStart = "kittenBundleDiscountStart";

    // Passes
    public const string isSeasonPassShown = "isSeasonPassShown";
    public const string isSeasonPassBought_A = "isSeasonPassBought_A";
    public const string SeasonPassLevelClearPoint = "levelClearPoint";
    public const string SeasonPassFreeTrack = "info_SeasonPassRewarded_A";
    public const string SeasonPassPremiumTrack = "info_RoyalPassRewarded_A";
    public const string SeasonPassBonusBankCoin = "seasonPassBonusBankCoin";
    public const string hasBonusBankCalculated = "hasBonusBankCalculated";
    public const string isEndlessVisited = "IsEndlessVisited";
    public const string EndlessPassLevel = "EndlessPassLevel";

    // League
    public const string leagueTier = "leagueTier";
    public const string isLeagueStartPopUpShown = "isLeagueStartPopUpShown";
    public const string isLeagueResultShown = "isResultShown";
    public const string isNewLeagueStart = "isNewLeagueStart";
    public const string DoCatchUp = "DoCatchUp";

    // Races, roulette and bus calendar
    public const string isCTR_Running = "isCTR_Running";
    public const string isRacingRunning = "isRacingRunning";
    public const string isFirstRoulette = "isFirstRoulette";
    public const string canFreeRouletteSpin = "canFreeRouletteSpin";
    public const string canAdRouletteSpin = "canAdRouletteSpin";
    public const string RouletteRewardLevel = "RouletteRewardLevel";
    public const string isBusPopUpShown = "isBusPopUpShown";

    // Outside services
    public const string isReviewSent = "isReviewSent";
    public const string isOfferwallShown = "isOfferwallShown";
    public const string CumulativeKey = "PartnerPoint_Cumulative";
    public const string IsPartnerPointVisited = "IsPartnerPointVisited";

    /// <summary>How many of booster 1 to 4 the player owns.</summary>
    public static string SkillCount(int booster) => $"Skill{booster:D2}";

    /// <summary>How many of booster 1 to 4 the player has used.</summary>
    public static string SkillUsedCount(int booster) => $"skill{booster:D2}UsedCount";

    /// <summary>The cans that cat 1 to 13 has eaten.</summary>
    public static string MetaCatProgress(int cat) => $"MetaCat{cat:D2}_Progress";
}
