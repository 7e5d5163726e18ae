/*
 * Follows a bomb's countdown to its blast and through what can hold it up: a pause, an ad, a
 * winning set on its way, or leaving the level. Most tests start from WithBomb, wait for a certain
 * second, act, and then check the counter and whether the game still runs. The last checks the
 * sizes of the blast's waves without a game.
 */
using static Purlwick.Tests.Board.PieceSteps;

namespace Purlwick.Tests.Board;

public sealed class BombTests
{
    [Fact]
    public void A_bomb_fails_the_level_a_second_after_zero_and_a_continue_gives_it_thirty_more()
    {
        using var game = WithBomb("02");
        game.WaitUntil(() => game.Texts.Contains("00:00"));

        Assert.Equal(1, game.TimeUntil(() => !GameManager.instance.isGamerunning), tolerance: 0.04);
        Assert.True(GameManager.instance.isFailedByBomb);

        game.Tap("Play On");
        Assert.Contains("00:30", game.Texts);
        game.Wait(2.5f);
        // Two full seconds have gone by in 2.5, so 30 has become 28.
        Assert.Contains("00:28", game.Texts);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, 30)]
    public void A_pause_holds_the_countdown_and_calls_off_a_blast(int secondsLeft, int resumesAt)
    {
        using var game = WithBomb("02");
        var bomb = game.Find<BombState>();
        game.WaitUntil(() => bomb.currentSecond == secondsLeft);

        game.Tap("Pause");
        // Longer than the seven seconds left in the first case, so a countdown that ran on would
        // end the level.
        game.Wait(20);
        game.Tap("Resume");

        Assert.True(GameManager.instance.isGamerunning);
        Assert.Equal(resumesAt, bomb.currentSecond);
    }

    [Fact]
    public void A_bomb_spares_a_player_whose_last_set_is_on_its_way()
    {
        using var game = WithBomb("01");
        var bomb = game.Find<BombState>();
        game.TapCat(2, 0);
        game.TapCat(3, 0);
        game.WaitUntil(() => bomb.currentSecond == 1);
        // Leaves about 0.1 s before zero; the last tap and the 0.3 s after it then carry the
        // counter past it with the set still under way.
        game.Wait(0.9f);

        game.TapCat(4, 0, waits: false);
        game.Wait(0.3f);

        Assert.DoesNotContain(game.All<SpriteRenderer>(), picture => picture.Sprite == PieceArt.Named("blast"));
        Assert.Equal(0, bomb.currentSecond);
        game.WaitUntil(() => GameManager.instance.isCleared);
    }

    [Fact]
    public void A_bomb_waits_while_an_ad_covers_the_board()
    {
        using var game = WithBomb("02");
        int seconds = game.Find<BombState>().currentSecond;

        AdMediationManager.instance.ShowInterstitial();
        // Outlasts the countdown, so the bomb would go off if the ad did not hold it.
        game.Wait(seconds + 5);
        game.WatchAd();

        Assert.True(GameManager.instance.isGamerunning);
        // One tick is allowed for around the ad's start and end.
        Assert.InRange(game.Find<BombState>().currentSecond, seconds - 1, seconds);
        game.WaitUntil(() => GameManager.instance.isFailedByBomb, timeout: seconds + 2);
    }

    [Fact]
    public void A_bomb_left_behind_goes_off_nowhere()
    {
        using var game = WithBomb("01");
        game.Tap("Pause");
        game.Tap("Exit Game");

        game.Wait(40);

        Assert.False(game.Shows<BombState>());
        Assert.False(GameManager.instance._canvasRestartAndContinue.IsActive);
    }

    [Theory]
    [InlineData(3, 3, new[] { 1, 8, 17, 32 })]
    [InlineData(8, 7, new[] { 2, 10, 20, 36 })]
    [InlineData(8, 10, new[] { 4, 12, 24, 40 })]
    public void The_blast_spreads_from_the_middle_in_four_waves(int width, int height, int[] sizes) =>
        Assert.Equal(sizes, BombEffect.Waves(width, height).Select(wave => wave.Length));

    /// <summary>
    /// The bomb is in column 1 of the bottom row, so the set of three is at columns 2 to 4.
    /// </summary>
    private static TestGame WithBomb(string timer) => Playing(TestGame.Board("111", "O222") with { bombTimer = timer });
}
