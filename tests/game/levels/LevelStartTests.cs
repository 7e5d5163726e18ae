/*
 * Covers how a level and phase are chosen and entered: the first launch, the price of the start
 * button, redirection of numbers out of range, the review prompt, the developer buttons and the
 * captions and tutorials of certain phases. Tests enter through taps, through game.StartLevel or
 * through FieldSheet's own LevelSelect methods, then compare the level and phase in play with
 * those expected. Saved progress and one-time flags are seeded in Prefs before launch.
 */
namespace Purlwick.Tests.Levels;

public sealed class LevelStartTests
{
    private static (int Level, int Phase) InPlay =>
        (GameManager.instance.stageLevel, GameManager.instance.stageLevelPhase);

    [Fact]
    public void A_new_player_starts_in_level_one_and_wins_its_three_phases_by_clicks()
    {
        using var game = TestGame.Launch();
        Assert.True(game.Shows("Match 3 Colors"));

        game.WinLevel();
        game.Tap("Claim");

        Assert.Equal(2, Prefs.GetInt("HighestLevel"));
    }

    /// <summary>
    /// With hearts, one is spent and the game opens. Without hearts the player stays at home; the
    /// first time this yields unlimited hearts for a while, but once isFirstDie is 1 the button
    /// gives nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0, SceneEnum.Game, 2, false)]
    [InlineData(0, 0, SceneEnum.Home, 0, true)]
    [InlineData(0, 1, SceneEnum.Home, 0, false)]
    public void The_start_button_costs_a_heart_and_without_one_makes_a_gift_only_once(
        int hearts, int giftsMade, SceneEnum screen, int heartsLeft, bool isUnlimited)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 8,
            Prefs = { ["sampleHeart"] = hearts, ["isFirstDie"] = giftsMade },
        });

        game.Tap("Start");

        Assert.Equal((screen, heartsLeft), (UIManager.instance.sceneEnum, Timer.instance.currentHearts));
        Assert.Equal(isUnlimited, Timer.instance.infiniteTimer > 0);
        Assert.Equal(screen == SceneEnum.Game, FieldSheet.instance.blockRoot.Count > 0);
    }

    [Fact]
    public void Levels_and_phases_out_of_range_are_redirected_or_build_nothing()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        var field = FieldSheet.instance;

        // Level 7 has no phase 5, so play falls back to its first phase.
        game.StartLevel(7, 5);
        Assert.Equal((7, 1), InPlay);
        game.StartLevel(LevelTable.BusLevel, 12);
        Assert.Equal(GameMode.Bus, GameModeManager.instance.gameMode);
        // The bus level is a side trip: the saved level and phase still point at 7, phase 1.
        Assert.Equal((7, 1), (Prefs.GetInt("Level"), Prefs.GetInt("Phase")));

        // Zero and 965 both lead to level 950, phase 1, but 965 also raises the final canvas. 966
        // is not redirected: it shows a message and leaves the board empty.
        field.LevelSelect(0, 2);
        Assert.Equal((950, 1), InPlay);
        Assert.False(GameManager.instance.canvas_Final.IsActive);
        field.LevelSelect(965, 3);
        Assert.Equal((950, 1), InPlay);
        Assert.True(GameManager.instance.canvas_Final.IsActive && GameManager.instance.isPanelOn);

        field.LevelSelect(966, 1);
        Assert.Contains("There is no stage Data. please contact us by mail", game.Texts);
        Assert.Empty(field.blockRoot);
    }

    [Fact]
    public void A_review_is_asked_for_once_at_the_start_of_level_21_or_of_a_fiftieth_level()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 60, Prefs = { ["isReviewSent"] = 0 } });

        // Order matters, because asking sets isReviewSent. Level 50 in phase 2 comes first to show
        // that a later phase neither asks nor uses up the single request.
        foreach (var (level, phase, isAsked) in ((int, int, bool)[])[(22, 1, false), (50, 2, false), (50, 1, true)])
        {
            game.StartLevel(level, phase);
            Assert.Equal((isAsked, isAsked ? 1 : 0), (ReviewManager.instance.isReviewOn, Prefs.GetInt("isReviewSent")));
        }

        game.StartLevel(22);
        // Level 21 would ask by itself, but the flag spent at level 50 keeps it silent.
        game.StartLevel(21);
        Assert.False(ReviewManager.instance.isReviewOn);
    }

    [Fact]
    public void The_developer_buttons_step_across_the_ends_of_a_level()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        var field = FieldSheet.instance;
        // Each step starts where the last one ended. From 12, phase 1, going back lands on the
        // last phase of 11, its third; Next11 adds eleven levels, 12 to 23; and Prev from level 1
        // wraps to 950.
        game.StartLevel(12);
        (Action Press, int Level, int Phase)[] steps =
        [
            (field.LevelSelectPhasePrev, 11, 3), (field.LevelSelectPhasePrev, 11, 2),
            (field.LevelSelectPhaseNext, 11, 3),
            (field.LevelSelectPhaseNext, 12, 1), (field.LevelSelectNext11, 23, 1), (field.LevelSelectReset, 1, 1),
            (field.LevelSelectPrev, 950, 1),
        ];

        foreach (var (press, level, phase) in steps)
        {
            press();
            Assert.Equal((level, phase), InPlay);
        }
    }

    /// <summary>
    /// The Japanese row expects the caption in English, while Korean has its own wording.
    /// </summary>
    [Theory]
    [InlineData(GameLanguage.KOREAN, "고양이를 숨숨집 밖으로 꺼내세요")]
    [InlineData(GameLanguage.JAPANESE, "Cats come out of house")]
    public void A_caption_shows_only_on_its_phases_and_a_booster_tutorial_blocks_the_board(
        GameLanguage language, string caption)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 22, Language = language });

        game.StartLevel(3, 2);
        Assert.True(game.Shows(caption));
        game.StartLevel(3, 3);
        Assert.False(game.Shows(caption) || GameManager.instance.isPanelOn);
        game.StartLevel(10);
        Assert.True(GameManager.instance.isPanelOn);
    }
}
