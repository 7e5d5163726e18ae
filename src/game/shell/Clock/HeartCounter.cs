/*
 * Shows the Timer's current Display and redraws whenever Timer raises DisplayChanged. It listens
 * only while enabled, so changes made meanwhile are missed and OnEnable must redraw at once.
 */
namespace Purlwick.Game.Shell;

/// <summary>The hearts in a top bar, with the time until the next one or until unlimited time runs out.</summary>
public sealed class HeartCounter : Counter
{
    private readonly Label hearts;
    private readonly Label unlimitedTime;

    public HeartCounter(Action? onAdd = null, float width = 380) : base("icons/heart", onAdd, width)
    {
        Name = "Hearts";
        Icon.Size = new Vector2(116);
        Icon.Add(
            hearts = new Label("", Theme.Red.Text(50), 76, 64).At(0, 4),
            unlimitedTime = new Label("", Theme.Red.Text(32), 92, 42).At(14, -36));
    }

    protected override void Awake() => ItemSpawnManager.i.HeartCounters.Add(Icon);

    protected override void OnEnable()
    {
        Timer.instance.DisplayChanged += Redraw;
        Redraw();
    }

    protected override void OnDisable() => Timer.instance.DisplayChanged -= Redraw;

    private void Redraw()
    {
        var display = Timer.instance.Display;
        Icon.Sprite = display.Picture;
        hearts.IsActive = !display.IsUnlimited;
        unlimitedTime.IsActive = display.IsUnlimited;
        // Both labels get the same text, but only one is active at a time.
        hearts.Text = unlimitedTime.Text = display.Count;
        // Unlimited time goes before full hearts: with 5 of 5 hearts and unlimited time running,
        // the countdown is shown and not the "full" text.
        Label.Text = display is { IsFull: true, IsUnlimited: false } ? HomeTexts.Full : (TextSource)display.Countdown;
    }
}
