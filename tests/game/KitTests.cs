/*
 * Drives small interface pieces (a bubble, a move, toasts, a spinner and a focus mask) through
 * game time and checks what they show. xUnit makes a new instance for each case, so each gets its
 * own game and hidden widget, and Dispose closes the game.
 */
namespace Purlwick.Tests.Kit;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();
    /// <summary>
    /// Field initialisers run in order, so the game is up before this goes into a layer.
    /// </summary>
    private readonly Widget subject = new Widget(100, 100).Hidden().In(Layers.System);

    [Theory]
    [InlineData(null, 4.0f)]
    [InlineData(3f, 6.64f)]
    public void A_bubble_holds_and_a_second_pop_restarts_the_hold(float? secondPopAt, float holdsUntil)
    {
        var bubble = new Anim_PopBubble();
        subject.With(bubble).Show();
        bubble.DoScaleUp();
        if (secondPopAt is { } seconds)
            subject.After(seconds, bubble.DoScaleUp);

        // Looks just before the hold ends and again 0.45 s after it: at 3.9 s and 4.45 s for one
        // pop, at 6.54 s and 7.09 s with a second.
        game.Wait(holdsUntil - 0.1f);
        Assert.Equal(1, subject.UniformScale);
        game.Wait(0.55f);
        Assert.Equal(0, subject.UniformScale);
    }

    [Fact]
    public void A_bubble_hidden_in_mid_pop_can_pop_again()
    {
        var bubble = new Anim_PopBubble();
        subject.With(bubble).Show();
        bubble.DoScaleUp();
        // Short enough to catch the bubble still growing.
        game.Wait(0.1f);
        subject.Hidden().Show();

        bubble.DoScaleUp();
        game.Wait(0.5f);

        Assert.Equal(1, subject.UniformScale);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void A_move_hidden_halfway_goes_back_only_if_asked(bool goesBack, float x)
    {
        var move = new Anim_MoveXYZ
        {
            endPosition = new(100, 100),
            isLocalMove = true,
            EaseType = Ease.Linear,
            goBackOnDisable = goesBack,
        };
        subject.With(move).Show();
        game.Wait(0.5f);
        subject.Hide();
        // Time passes while it is hidden, so a move that ran on would show up past 50.
        game.Wait(1);

        Assert.Equal(x, subject.X, tolerance: 0.1f);
        Assert.Equal(0, subject.Y);
    }

    [Fact]
    public void Toasts_run_side_by_side_and_stand_still_with_the_time_scale()
    {
        new warningText().In(Layers.Messages).DoTextWarning("First");
        game.Wait(1);
        new warningText().In(Layers.Messages).DoTextWarning("Second");
        Time.Scale = 0;
        game.Wait(5);
        Assert.True(game.Shows("First"));

        Time.Scale = 1;
        // First has now had 2.1 s of running time and Second 1.1 s; the 5 s at scale 0 count for
        // neither.
        game.Wait(1.1f);

        Assert.False(game.Shows("First"));
        Assert.True(game.Shows("Second"));
    }

    [Fact]
    public void The_spinner_closes_three_seconds_after_its_last_showing_or_on_a_change_of_focus()
    {
        var spinner = new LoadingCircle().In(Layers.Messages);
        spinner.ShowLoadingCircle("");
        game.Wait(2);
        spinner.ShowLoadingCircle("");
        // This is 4.9 s after the first showing but 2.9 s after the second, so it fails unless the
        // second restarts the time.
        game.Wait(2.9f);
        Assert.True(spinner.IsActive);
        game.Wait(0.2f);
        Assert.False(spinner.IsActive);

        spinner.ShowLoadingCircle("");
        game.Engine.SetFocus(false);
        Assert.False(spinner.IsActive);
    }

    [Fact]
    public void The_focus_mask_answers_once_and_only_in_its_hole()
    {
        int presses = 0;
        var target = new Vector2(2, 3);
        new UIFocus().In(Layers.System).SetTarget(target, 200, () => presses++).FocusEffect();
        game.Wait(0.7f);

        // The mirrored point lies outside the hole.
        game.TapAt(-target);
        Assert.Equal(0, presses);
        game.TapAt(target);
        game.TapAt(target);
        Assert.Equal(1, presses);
    }

    public void Dispose() => game.Dispose();
}
