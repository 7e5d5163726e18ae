/*
 * Runs on two clocks that start together: a timer that destroys the widget after 3 seconds, and a
 * routine that shakes the cat and then shrinks the banner away. The constructor sets the shade
 * clear and the banner small, and Start sets them moving. The routine keeps GameManager's panel
 * flag on until the shake is over.
 */
namespace Purlwick.Game.Shell;

/// <summary>The fiery cat that announces a hard level. The board takes no taps until it has shaken its head.</summary>
public sealed class Effect_HardLevel : Widget
{
    /// <summary>
    /// Must outlast the routine and its closing tweens: 0.3 + 0.4 + 0.3 seconds, then 0.2 + 0.4 for
    /// the banner, about 1.6 in all.
    /// </summary>
    private const float DestroyTime = 3;
    private const float LeaveTime = 0.4f;

    private readonly Fill shade;
    private readonly Widget banner;
    private readonly Image cat;

    public Effect_HardLevel() => this.Filling().Add(
        shade = new Fill(Theme.Dim).Filling(-4).Faded(0),
        banner = new Widget
        {
            new Sunburst(1300, Theme.Alert.WithAlpha(0.8f)).At(0, 120),
            new Ribbon(LanguageManager.string_HardLevel, Theme.Red).At(0, -190),
            new Image("effects/hard-cat", 600).At(0, 150).As(out cat),
        }.Scaled(0.3f));

    protected override void Start()
    {
        After(DestroyTime, Destroy);
        shade.FadeTo(0.8f, 0.2f);
        banner.ScaleTo(1, 0.3f, Ease.OutBack);
        StartRoutine(Wiggle());
    }

    private Routine Wiggle()
    {
        GameManager.instance.SetIsPanelOn(true);
        yield return Wait.Seconds(0.3f);
        yield return cat.RotateTo(10, 0.1f);
        yield return cat.RotateTo(-10, 0.2f);
        yield return cat.RotateTo(0, 0.1f);
        yield return Wait.Seconds(0.3f);
        // Cleared before the leaving tweens, so play can go on while the banner is still
        // shrinking.
        GameManager.instance.SetIsPanelOn(false);

        shade.FadeTo(0, LeaveTime);
        banner.ScaleTo(0, LeaveTime, Ease.InBack).After(0.2f);
    }
}
