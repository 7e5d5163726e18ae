/*
 * Plays the style shop and its tutorial by taps: buying, putting on and taking off items for a
 * chosen cat, and being refused. InShop and Buy share the route into the shop and through a
 * purchase, while the tutorial tests build their own cats and tap through the focus steps. Results
 * are read from the style manager's state codes and from the skins on the shown cat.
 */
namespace Purlwick.Tests.Economy;

public sealed class StyleShopTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the new game's cat and not the old one.
    /// </summary>
    private static MetaCatState Shown => MetaCatPanelManager.i.CurrentCat!;

    [Fact]
    public void Items_are_bought_worn_and_taken_off_for_one_cat_only()
    {
        using var game = InShop(cans: 700, cat: 3, eaten: 1000);
        Buy(game, "head1");
        Buy(game, "head2");
        Assert.Equal((400, false), (TunaCanManager.i.tunaCan, Shown.HeadFront.IsActive));

        game.Tap("head1");
        // Putting on the second hat takes off the first, so cat 3's digit, the fourth, ends as 2
        // for head1 and 3 for head2. The other cats' digits stay at 1.
        game.Tap("head2");
        game.Relaunch();
        Assert.Equal(["11121111111110000000", "11131111111110000000"], Heads().Take(2).Select(item => item.stateCode));
        Assert.Equal(
            ("head_B/head02_strawhat_B", "head_F/head02_strawhat_F"), (Shown.HeadBack.Skin, Shown.HeadFront.Skin));

        game.Tap("Style");
        game.Wait(0.6f);
        game.Tap("head2");
        // This hat has a back and a front piece, and both must go.
        Assert.False(Shown.HeadBack.IsActive || Shown.HeadFront.IsActive);
        Assert.Equal(StyleCell.equip, Heads()[1].StateFor(3));
    }

    [Fact]
    public void A_cat_that_is_not_finished_buys_nothing()
    {
        // One can short of the 1000 that finish a cat.
        using var game = InShop(cans: 700, cat: 3, eaten: 999);
        Buy(game, "head2");
        Assert.Equal((700, StyleCell.buy), (TunaCanManager.i.tunaCan, Heads()[1].StateFor(3)));
        Assert.False(game.Shows<CanvasStylePurchase>());
    }

    /// <summary>
    /// In turn: one can too few, a ninth head where the catalogue has eight, and a cat index past
    /// the thirteen that exist, 0 to 12.
    /// </summary>
    [Theory]
    [InlineData(299, 3, "head2")]
    [InlineData(900, 3, "head9")]
    [InlineData(900, 13, "head1")]
    public void No_window_opens_for_what_cannot_be_bought(int cans, int cat, string cell)
    {
        using var game = InShop(cans, cat, eaten: 1000);
        game.Tap(cell);
        Assert.False(game.Shows<CanvasStylePurchase>());
    }

    [Fact]
    public void Finishing_a_first_cat_leads_to_a_crown_that_is_still_on_after_a_restart()
    {
        // The single can finishes one cat and leaves none, so the tutorial's crown cannot have
        // been paid for at its listed 300.
        var setup = TestGame.WithCats(cans: 1, 999, 999);
        setup.Prefs.Remove(PrefsKeys.shouldShowStyleTutorial);
        using var game = TestGame.Launch(setup);
        game.Tap("FeedMe");
        game.Wait(0.6f);
        game.Tap("Feed");
        for (int step = 0; step < 4; step++)
            game.Tap("Focus");

        game.Relaunch().Wait(2);
        Assert.False(game.Shows<UIFocus>());
        Assert.Equal(("head_F/head01_crown", 300), (Shown.HeadFront.Skin, Heads()[0].itemPrice));
    }

    [Fact]
    public void A_tutorial_quit_after_the_purchase_goes_straight_to_putting_the_crown_on()
    {
        var setup = TestGame.WithCats(cans: 0, 1000);
        setup.Prefs.Remove(PrefsKeys.shouldShowStyleTutorial);
        using var game = TestGame.Launch(setup);
        // Three steps get as far as the purchase; the two after the relaunch put the crown on,
        // which also clears the tutorial flag.
        for (int step = 0; step < 3; step++)
            game.Tap("Focus");

        game.Relaunch();
        game.Tap("Focus");
        game.Tap("Focus");
        Assert.Equal((StyleCell.takeOff, 0), (Heads()[0].StateFor(0), Prefs.GetInt(PrefsKeys.shouldShowStyleTutorial)));
    }

    [Fact]
    public void A_tutorial_with_no_finished_cat_to_dress_waits_for_one()
    {
        var setup = TestGame.WithCats(cans: 1, 999);
        // The tutorial is due but the cat is at 999, so no focus may show until the feeding below
        // finishes it.
        setup.Prefs[PrefsKeys.shouldShowStyleTutorial] = 1;
        using var game = TestGame.Launch(setup);
        Assert.False(game.Shows<UIFocus>());

        game.Tap("FeedMe");
        game.Wait(0.6f);
        game.Tap("Feed");
        game.Tap("Focus");
        game.Wait(0.6f);
        Assert.Equal(SceneEnum.Style, UIManager.instance.sceneEnum);
    }

    private static IReadOnlyList<StyleItem> Heads() => MetaCatStyleDataManager.i.ItemsOf(StylePart.head);

    private static TestGame InShop(int cans, int cat, int eaten)
    {
        // The eaten amount goes to the cat at index 3, so it matters to tests that show that cat.
        var setup = TestGame.WithCats(cans, 1000, 0, 0, eaten);
        setup.Prefs["MetaCatIndex"] = cat;
        var game = TestGame.Launch(setup);
        game.Tap("Style");
        game.Wait(0.6f);
        return game;
    }

    private static void Buy(TestGame game, string cell)
    {
        game.Tap(cell);
        // The purchase window needs a moment to open before its button can be tapped.
        game.Wait(0.3f);
        game.Tap("BuyStyle");
    }
}
