/*
 * Runs a bomb's countdown, its look and its explosion. DoStartBombTimer starts the one routine
 * that counts, and at zero that routine either spares the player or goes on to ShowBombEffect,
 * which fails the level. While enabled, the bomb listens to the board's BombController, through
 * which all bombs are stopped, restarted or destroyed together. Stopping keeps currentSecond, so a
 * restart can resume from it.
 */
namespace Purlwick.Game.Board;

/// <summary>A bomb: it blocks its tile for good, counts down and, at zero, fails the level.</summary>
public sealed class BombState : BoardPiece
{
    private const int FreshSeconds = 30;
    private const int WarmSeconds = 15;
    private const int HotSeconds = 5;
    private const float FadeTime = 1;

    private readonly SpriteRenderer bodySprite = new();
    private readonly Anim_ScaleBounce anim_ScaleBounce = new();
    private readonly Label text_TimePanel = PieceArt.Lettering(27, 76);
    private readonly BombEffect bombEffect = new BombEffect().Hidden();

    public BombState(AtreeNode tile) : base(tile) => Add(
        new SpriteRenderer(PieceArt.Shadow).At(0, -0.42f),
        new Node("Pulse") { bodySprite }.At(0, 0.1f).With(anim_ScaleBounce),
        new SpriteRenderer(PieceArt.Named("bomb-panel")) { text_TimePanel }.At(0, -0.35f).Scaled(0.88f),
        bombEffect);

    public bool isTimerStarted { get; private set; }

    public int currentSecond { get; private set; }

    private static BombController Hub => FieldSheet.instance.BombController;

    private static GameManager Game => GameManager.instance;

    // Only a video stops game time; the other full-screen ads just cover the board.
    private static bool IsInPlay => Game.isGamerunning && !HouseAdStage.instance.IsCovered;

    private static bool IsAnyCatWalking => SkillManager.instance.ListGetOutGetBack.Count > 0;

    public void DoStartBombTimer(int seconds)
    {
        // Ends a countdown that is still running; two at once would take off two seconds for each
        // one that passes.
        StopAllRoutines();
        isTimerStarted = true;
        currentSecond = seconds;
        RenewSprite();
        SetTimeText();
        StartRoutine(BombTimerCoroutine());
    }

    protected override void OnEnable()
    {
        Hub.OnBombCleared += AllOff;
        Hub.PlayOnBombs += ReActivateObject;
        Hub.DestroyBombs += DestroyBomb;
    }

    protected override void OnDisable()
    {
        AllOff();
        // The controller's actions start with an empty delegate, which remains when the last bomb
        // leaves, so the result is not null and can be invoked without a check.
        Hub.OnBombCleared = (Hub.OnBombCleared - AllOff)!;
        Hub.PlayOnBombs = (Hub.PlayOnBombs - ReActivateObject)!;
        Hub.DestroyBombs = (Hub.DestroyBombs - DestroyBomb)!;
    }

    private Routine BombTimerCoroutine()
    {
        yield return Wait.Until(() => IsInPlay);
        anim_ScaleBounce.ScaleBounce();

        while (currentSecond > 0)
        {
            // The volume rises as time runs out: 0.3 at 30 seconds, 0.55 at 15 and about 0.78 at
            // 1. Above 30 seconds urgency is negative, and the clamp holds the volume at 0.3.
            float urgency = (float)(FreshSeconds - currentSecond) / FreshSeconds;
            SoundManager.instance.PlaySoundBomb(true, Math.Clamp(0.3f + 0.5f * urgency, 0.3f, 1));
            yield return Wait.Seconds(1);

            currentSecond--;
            SetTimeText();
            if (currentSecond is WarmSeconds or HotSeconds)
                RenewSprite();
            // Holds the count between seconds while play is interrupted; the number on the panel
            // stays as it is.
            yield return Wait.Until(() => IsInPlay);
        }

        // Cats still on their way may change both counts below, so these are read only after the
        // walking ends.
        yield return Wait.While(() => IsAnyCatWalking);
        int catsLeft = FieldSheet.instance.blockRoot.Count;
        // Three cats left and three in the line spare the player; three left with two in the line
        // do not.
        bool isLastSetInLine = catsLeft <= 3 && catsLeft == WaitingLine.instance.blockNumberList.Count;
        if (!isLastSetInLine && !Game.isCleared)
            yield return Wait.For(ShowBombEffect());
    }

    private Routine ShowBombEffect()
    {
        bombEffect.Show();
        SoundManager.instance.StopSoundBombTicking();
        Burst.Puffs(this, count: 9, radius: 1.1f);
        yield return bodySprite.FadeTo(0, FadeTime, Ease.OutQuad);

        isTimerStarted = false;
        SoundManager.instance.PlaySoundBomb(false);
        Game.FailLevel();
        // Comes last because it also runs AllOff on this bomb, which stops this very routine.
        Hub.OnBombCleared();
    }

    /// <summary>Stops the countdown; an explosion that is under way is called off.</summary>
    private void AllOff()
    {
        isTimerStarted = false;
        SoundManager.instance.StopSoundBombTicking();
        StopAllRoutines();
    }

    private void ReActivateObject()
    {
        if (WaitingLine.instance.blockNumberList.Count == 0 && FieldSheet.instance.blockRoot.Count == 0)
        {
            Game.DoClearLevel();
            return;
        }

        bombEffect.Hide();
        // After a failure by bomb, each bomb gets 30 seconds, even one that had 12 left. After
        // another failure, that bomb resumes at 12.
        DoStartBombTimer(Game.isFailedByBomb || currentSecond <= 0 ? FreshSeconds : currentSecond);
        bodySprite.Alpha = 1;
    }

    private void DestroyBomb() => this.Hidden().Destroy();

    private void RenewSprite()
    {
        // The countdown calls this at exactly 15 and 5, the first seconds of stages 2 and 3; 16 is
        // still stage 1.
        var (stage, scale) = currentSecond switch
        {
            > WarmSeconds => (1, 0.8f),
            > HotSeconds => (2, 0.9f),
            _ => (3, 1),
        };
        bodySprite.Sprite = PieceArt.Named($"bomb-{stage}");
        // Also ends a fade left over from an explosion that was called off, so the alpha that
        // ReActivateObject sets afterwards stays at 1.
        bodySprite.KillTweens();
        if (stage == 1)
            bodySprite.UniformScale = scale;
        else
            bodySprite.ScaleTo(scale, 0.1f, Ease.InOutQuad);
    }

    /// <summary>
    /// 75 seconds read as 01:15.
    /// </summary>
    private void SetTimeText() => text_TimePanel.Text = $"{currentSecond / 60:00}:{currentSecond % 60:00}";
}
