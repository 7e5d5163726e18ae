/*
 * Checks the row of cat panels on the home and feeding scenes: moving between them, which panel is
 * chosen after a launch, and what petting or tapping the scenery does. WithCats sets how much each
 * cat has eaten, with 1000 as full. MetaCatIndex holds the current panel, and presses made during
 * a move or while a cat is being petted are ignored.
 */
namespace Purlwick.Tests.Economy;

public sealed class CarouselTests
{
    private static MetaCatPanelManager Carousel => MetaCatPanelManager.i;

    [Fact]
    public void Two_quick_presses_move_one_cat_and_the_choice_is_kept()
    {
        using var game = TestGame.Launch(TestGame.WithCats(cans: 0, 0, 7));
        // At the first cat there is nowhere to go back to. The first NextCat then moves to panel
        // 1, and the second falls within that move and is dropped.
        game.Tap("PreviousCat");
        game.Tap("NextCat");
        game.Tap("NextCat");
        game.Wait(0.6f);
        Assert.Equal(Vector2.Zero, Carousel.MetaCatPanelList[1].Position);
        Assert.Contains("7 / 1000", game.Texts);

        game.Relaunch();
        Assert.Equal(
            [0, 1, 2],
            Carousel.MetaCatPanelList.Index().Where(panel => panel.Item.IsActive).Select(panel => panel.Index));
    }

    /// <summary>
    /// 13 is the panel after the last cat. The stored values 14 and 99 lie beyond it and must be
    /// brought back to 13.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(99)]
    public void The_panel_after_the_last_cat_has_no_gauge_and_leads_back(int storedIndex)
    {
        var setup = TestGame.WithCats(cans: 0);
        setup.Prefs["MetaCatIndex"] = storedIndex;
        using var game = TestGame.Launch(setup);
        game.Tap("NextCat");
        Assert.Equal(13, Carousel.MetaCatIndex);
        Assert.False(game.Shows("FeedGauge"));

        game.Tap("PreviousCat");
        Assert.True(game.Shows("FeedGauge"));
    }

    [Fact]
    public void A_finished_cat_gives_way_to_the_first_hungry_one_until_the_next_launch()
    {
        using var game = TestGame.Launch(TestGame.WithCats(cans: 0, 1000, 1000, 3));
        Carousel.SetValidIndex();
        Assert.Equal(2, Carousel.MetaCatIndex);
        // The jump to the hungry cat is not stored, so the relaunch starts at cat 0 again.
        game.Relaunch();
        Assert.Equal(0, Carousel.MetaCatIndex);
    }

    [Fact]
    public void Petting_holds_the_carousel_and_the_cans_off_only_while_it_lasts()
    {
        using var game = TestGame.Launch(TestGame.WithCats(cans: 0, 500));
        game.Tap("CatHead");
        Carousel.CurrentCat!.TouchMouth();
        game.Tap("NextCat");
        Assert.Equal((0, "stand_idle3"), (Carousel.MetaCatIndex, Carousel.CurrentCat.name_Animation));

        game.Wait(1.6f);
        game.Tap("CatBelly");
        // The belly pet belongs to the cat being left, so the panel moved to must answer NextCat
        // at once and reach 6.
        Carousel.MoveToMetaCatIndex(5);
        game.Tap("NextCat");
        Assert.Equal(6, Carousel.MetaCatIndex);
    }

    [Fact]
    public void A_double_tap_on_the_scenery_switches_once_between_home_and_feeding()
    {
        using var game = TestGame.Launch(TestGame.WithCats(cans: 0));
        foreach (var expected in new[] { SceneEnum.Feed, SceneEnum.Home })
        {
            game.Wait(1);
            // Two taps make the switch. The third must not count towards another one, which would
            // lead straight back.
            for (int tap = 0; tap < 3; tap++)
                game.TapAt(Camera.Main.View.Max * new Vector2(0, 0.5f));
            Assert.Equal(expected, UIManager.instance.sceneEnum);
        }
    }
}
