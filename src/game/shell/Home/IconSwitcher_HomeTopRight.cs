/*
 * Keeps a fixed list of offers, each an icon paired with a test, and shows one at a time.
 * SwitchIcon searches from waitingIndex for the first offer whose test passes, hides all the
 * icons, shows that one and moves waitingIndex past it. The tests are lambdas, so they are asked
 * afresh at each search.
 */
namespace Purlwick.Game.Shell;

/// <summary>The offer at the top right of the home screen: on each return, the next one that applies.</summary>
public sealed class IconSwitcher_HomeTopRight : Column
{
    /// <summary>
    /// The last offer must always apply: the search runs to the end of the list without wrapping
    /// round, and a result of -1 would break the indexing in SwitchIcon.
    /// </summary>
    private readonly (HomeIcon Icon, Func<bool> Applies)[] iconList =
    [
        (new("NoAdsOffer", "icons/no-ads", HomeTexts.NoAds, "blue", () => PanelManager.i.SetCanvasNoAdsBundle(true)),
            () => !PlayerProgress.HasRemovedAds),
        (new("SaleOffer", "icons/coins-5", HomeTexts.Sale, "pink", () => PanelManager.i.SetCanvasSale_CatDay(true)),
            () => DateManager.instance.IsAugustSale()),
        (new HomeIcon("KittenOffer", "cats/portrait:Cat_05:joy", HomeTexts.Kitten, "teal", OpenKittenBundle)
                .With(new KittenBundleTagChange()),
            () => Prefs.GetInt(PrefsKeys.isKittenBundle, 0) != 1),
        (new("WeekendOffer", "icons/gift", HomeTexts.Weekend, "orange", OpenWeekendPackage),
            () => PopupOrder.IsWeekendPackageOnSale),
        (new("ShopOffer", "icons/coins-4", HomeTexts.Shop, "green", () => UIManager.instance.SceneChangeIntoShop()),
            () => true),
    ];

    private int waitingIndex;

    public IconSwitcher_HomeTopRight() => Add(iconList.Select(offer => offer.Icon.Hidden()));

    public void SwitchIcon()
    {
        // Away from the home screen waitingIndex is left alone, so no offer loses its turn unseen.
        if (UIManager.instance.sceneEnum != SceneEnum.Home)
            return;

        // With waitingIndex 1 and only the shop applying, this gives 4. waitingIndex then becomes
        // 5, and 5 % 5 starts the next search at 0.
        int shown = Array.FindIndex(iconList, waitingIndex % iconList.Length, offer => offer.Applies());
        SetAllButton(false);
        iconList[shown].Icon.Show();
        waitingIndex = shown + 1;
    }

    public void SetAllButton(bool areShown)
    {
        foreach (var offer in iconList)
            offer.Icon.IsActive = areShown;
    }

    private static void OpenWeekendPackage() => ShopWindows.i.SaleWeekendPackage.OpenFromHome();

    private static void OpenKittenBundle() => PanelManager.i.Open(HomePopup.KittenBundle);
}
