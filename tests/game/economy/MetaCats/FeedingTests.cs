/*
 * Checks the feeding of cats with cans, from the held button to the reward for a full cat. A can
 * leaves the stock and counts as progress when it is thrown, while the showing progress, the gauge
 * and the cat's size follow when it lands. Tests therefore wait out the flight before they look at
 * what is shown. Reaching 1000 earns a reward that has to be paid once, whether the game runs on,
 * closes or crashes.
 */
namespace Purlwick.Tests.Economy;

public sealed class FeedingTests
{
    /// <summary>
    /// The time a can is in the air, with a small margin so that the last one has landed.
    /// </summary>
    private const float Flight = SpawnItemBehavior.movetime + 0.1f;

    private static MetaCatProgressManager Cats => MetaCatProgressManager.i;

    [Fact]
    public void Holding_the_button_feeds_25_cans_a_second_and_the_cat_grows_as_they_arrive()
    {
        using var game = Feeding(cans: 100, 480);
        // At 25 cans a second, 0.78 seconds throw 20, the first of them at once. The stock falls
        // from 100 to 80 and progress goes from 480 to 500, while the shown value waits for the
        // cans to land.
        game.Hold("Feed", 0.78f);
        Assert.Equal(
            (80, 500, 480),
            (TunaCanManager.i.tunaCan, Cats.GetMetaCat_Progress(0), Cats.GetMetaCat_ShowingProgress(0)));

        game.Wait(Flight);
        var skeleton = Cats.MetaCat_ControllerList[0].MetaCatSkeleton;
        Assert.Equal(1.7f, skeleton.UniformScale, tolerance: 0.001f);
        Assert.Equal(0.5f, skeleton.Y, tolerance: 0.001f);
        Assert.Contains("500 / 1000", game.Texts);
        Assert.Contains("500 / 1000", game.Relaunch().Texts);
    }

    /// <summary>
    /// Holding for 0.8 seconds would throw about 20 cans, so the limits are what stops it: 5 cans
    /// run out, a full cat takes none, and a cat at 997 takes 3 of 50 and leaves 47.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 5)]
    [InlineData(50, 1000, 50, 1000)]
    [InlineData(50, 997, 47, 1000)]
    public void Feeding_stops_at_the_last_can_or_a_full_cat(int cans, int eaten, int cansLeft, int eatenAfter)
    {
        using var game = Feeding(cans, eaten);
        game.Hold("Feed", 0.8f);
        Assert.Equal((cansLeft, eatenAfter), (TunaCanManager.i.tunaCan, Cats.GetMetaCat_Progress(0)));
    }

    [Fact]
    public void The_cat_chews_while_it_is_fed_and_rests_afterwards()
    {
        using var game = Feeding(cans: 200, 0);
        var cat = MetaCatPanelManager.i.CurrentCat!;
        var played = new HashSet<string?>();
        cat.MainCat.Completed += _ => played.Add(cat.name_Animation);
        game.Hold("Feed", 2);
        Assert.Contains("eat_2eating", played);

        game.Wait(Flight + 1);
        Assert.Equal("stand_idle1", cat.name_Animation);
        Assert.False(MetaCatPanelManager.i.isCatActing);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.0f)]
    [InlineData(1.4f)]
    [InlineData(5)]
    public void The_reward_is_paid_once_whenever_the_game_is_quit(float secondsAfterLastCan)
    {
        using var game = Feeding(cans: 1, 999);
        game.Tap("Feed");
        game.Wait(secondsAfterLastCan);
        // The crash comes at various moments after the last can, and the launch after it has to
        // settle what is still owed. The orderly relaunch that follows must not pay again.
        game.RelaunchAfterCrash().Wait(3);
        AssertRewardedOnce(game);

        game.Relaunch().Wait(3);
        AssertRewardedOnce(game);
    }

    [Fact]
    public void A_can_in_the_air_counts_for_the_cat_it_was_thrown_to()
    {
        using var game = Feeding(cans: 1, 999, 999);
        game.Tap("Feed");
        // The carousel moves on while the can is in the air, so the landing must be credited to
        // cat 0 and not to the cat now shown.
        game.Tap("NextCat");
        game.Wait(4);
        Assert.Equal(1, MetaCatPanelManager.i.MetaCatIndex);
        Assert.Equal((1000, 999), (Cats.GetMetaCat_ShowingProgress(0), Cats.GetMetaCat_ShowingProgress(1)));
        AssertRewardedOnce(game);
    }

    [Fact]
    public void A_cat_finished_in_an_earlier_version_is_not_rewarded_again()
    {
        using var game = TestGame.Launch(TestGame.WithCats(cans: 0, 1000));
        game.Wait(3);
        Assert.Equal((0, 0), (game.Coins, TunaCanManager.i.tunaCan));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void After_a_level_only_its_own_cans_can_be_fed_and_then_the_way_home_shows(bool isDoubled, int earned)
    {
        using var game = TestGame.Launch(TestGame.WithCats(cans: 100, 0));
        game.Tap("Start");
        game.WinLevel();
        game.WaitUntil(() => game.CanTap("Claim"));
        game.Tap(isDoubled ? "Claim x2" : "Claim");
        if (isDoubled)
            game.WatchAd();
        game.WaitUntil(() => UIManager.instance.sceneEnum == SceneEnum.Feed);
        game.Wait(0.6f);
        Assert.Equal((true, false), (game.Shows("FeedGauge"), game.Shows("FeedDone")));

        // Two seconds could throw some 50 cans, more than the 20 or 40 earned. The feeding thus
        // stops at the level's own cans, and the 100 in stock stay untouched.
        game.Hold("Feed", 2);
        Assert.Equal((100, earned), (TunaCanManager.i.tunaCan, Cats.GetMetaCat_Progress(0)));
        game.Tap("FeedDone");
        game.WaitUntil(() => UIManager.instance.sceneEnum == SceneEnum.Home);
    }

    private static TestGame Feeding(int cans, params int[] eaten)
    {
        var game = TestGame.Launch(TestGame.WithCats(cans, eaten));
        MetaCatPanelManager.OpenFeeding();
        game.Wait(0.6f);
        return game;
    }

    private static void AssertRewardedOnce(TestGame game)
    {
        // Coins and cans both stand at 0 before the reward, so a second payment would read 100.
        Assert.Equal((50, 50), (game.Coins, TunaCanManager.i.tunaCan));
        // The reward also gives an hour of unlimited time, which has been running down since; the
        // range allows for up to 100 seconds.
        Assert.InRange(Timer.instance.infiniteTimer, 3500, 3600);
    }
}
