/*
 * Plays a show of 2.2 seconds on three tracks that Start sets off together: the cat's own tweens,
 * a routine that throws out the stars, and one that fades the backdrop. The last of these ends by
 * destroying the widget, so its steps must add up to destroyTime. The cat and the stars sit in one
 * holder, which lets a single tween shrink them away together.
 */
namespace Purlwick.Game.Shell;

/// <summary>The cat in sunglasses that bursts in, ringed with stars, when a level is cleared.</summary>
public sealed class Effect_PopCat : Widget
{
    /// <summary>Where a caption stands clear of the cat, below its paws.</summary>
    public const float CaptionY = -470;

    private const float destroyTime = 2.2f;
    private const float colorChangeTime = 0.4f;
    /// <summary>
    /// Counted from the start, not from the end of the first fade: 0.4 seconds in, 0.2 held and 1.6
    /// for the last fade make 2.2. It must not be less than colorChangeTime, or the wait would be
    /// negative.
    /// </summary>
    private const float colorChangeRestartTime = 0.6f;
    private const float StarInterval = 0.05f;
    private const int StarCount = 8;
    private const int FirstLevelWithAds = 10;

    private static readonly Sprite[] Cats = ["effects/pop-cat:cool", "effects/pop-cat:star", "effects/pop-cat:sweet"];
    private static readonly BoxStyle Backing = new("#8F74F2", "#F58CC0");

    private readonly Image cat = new(null, 700);
    private readonly Widget show = new();

    public Effect_PopCat() => this.Filling().Add(
        Background = new Box(Backing) { new Sunburst(2400, Theme.Highlight.WithAlpha(0.7f)) }.Filling(-4).Faded(0),
        show.Holding(new Image("kit/glow", 1200), cat));

    public Widget Background { get; }

    /// <summary>An ad may be next, and the bare board should not flash up before it.</summary>
    private static bool CoversBoardToTheEnd =>
        !PlayerProgress.HasRemovedAds
        && GameModeManager.instance.gameMode != GameMode.Bus
        && GameManager.instance.stageLevel >= FirstLevelWithAds;

    protected override void Start()
    {
        Log.Info("DoPopCat 작동");
        cat.Sprite = Rng.Pick(Cats);
        SoundManager.instance.PlaySoundEffect(0);
        cat.Scaled(0.2f).ScaleTo(1, 0.45f, Ease.OutBack);
        cat.Rotated(-6).RotateTo(6, 0.35f, Ease.InOutSine).Loop(backAndForth: true);
        show.ScaleTo(0, 0.25f, Ease.InBack).After(destroyTime - 0.25f);
        StartRoutine(ShowStars());
        StartRoutine(FadeBackground());
    }

    private Routine ShowStars()
    {
        for (int i = 0; i < StarCount; i++)
        {
            // The half step leaves no star straight above the cat: they stand at 22.5 degrees,
            // 67.5 and so on, clockwise from the top, as sine gives x and cosine y.
            float angle = MathF.Tau * (i + 0.5f) / StarCount;
            var star = new Image("icons/star", i % 2 == 0 ? 170 : 120).Scaled(0.3f).Ordered(1).In(show);
            star.MoveTo(new Vector2(MathF.Sin(angle) * 470, MathF.Cos(angle) * 520), 0.5f, Ease.OutBack);
            star.ScaleTo(1, 0.3f);
            star.RotateTo(i % 2 == 0 ? 150 : -150, destroyTime, Ease.OutQuad);
            yield return Wait.Seconds(StarInterval);
        }
    }

    private Routine FadeBackground()
    {
        yield return Background.FadeTo(1, colorChangeTime);
        yield return Wait.Seconds(colorChangeRestartTime - colorChangeTime);
        // When the board stays covered this fades from 1 to 1, which changes nothing to see but
        // still takes the time that holds back Destroy.
        yield return Background.FadeTo(CoversBoardToTheEnd ? 1 : 0, destroyTime - colorChangeRestartTime);
        Destroy();
    }
}
