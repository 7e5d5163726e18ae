/*
 * Shows a house ad over the whole screen, counts it down in real time and reports through a task
 * whether the countdown finished. The constructor picks the length from the format, Awake starts
 * the countdown, and End replaces the gauge with the button that carries on. Both buttons lead to
 * Close, which completes the task, so a caller puts the widget on screen and awaits Closed.
 */
namespace Purlwick.Game.Services;

/// <summary>A house ad over the whole game. It runs on real time, because a video stops the game's.</summary>
public sealed class FullScreenAd : Widget
{
    private const float VideoSeconds = 5;
    private const float InterstitialSeconds = 2;

    private static readonly LocalizeString Continue = new("Continue", "계속하기", "つづける", "繼續");
    private static readonly BoxStyle Stage = Theme.Cream.Plate(radius: 110) with { Shadow = default };

    private readonly TaskCompletionSource<bool> closed = new();
    private readonly Gauge countdown;
    private readonly Button cross;
    private readonly Button carryOn;
    private readonly Image picture;
    private readonly float seconds;
    private bool hasEnded;

    public FullScreenAd(HouseAd ad, AdFormat format)
    {
        Format = format;
        seconds = format switch
        {
            AdFormat.Rewarded => VideoSeconds,
            AdFormat.Interstitial => InterstitialSeconds,
            _ => 0,
        };
        this.Filling().Blocking().Add(
            new Box(new BoxStyle(ad.Tone.Bottom, ad.Tone.Top.Lighter(0.45f))).Filling(),
            new Sunburst(2000, Color.White.WithAlpha(0.55f)).At(0, 90),
            new Image("kit/glow", 1100).Faded(0.8f).At(0, 90),
            new Label(ad.Title, ad.Tone.Text(128), 980, 170).At(0, 660).Rotated(3),
            new Box(Stage).Sized(1700, 900).Hung(Anchor.Center, Anchor.Top, 0, -330),
            new Image("kit/shadow", 640, 110).At(0, -370),
            picture = new Image(ad.Picture, 760).At(0, 40),
            Dancer(ad.Coats.Left, "stand_idle4").At(-400, -330),
            Dancer(ad.Coats.Right, "stand_idle3").At(400, -330),
            new Label(ad.Slogan, Theme.Heading.Sized(62), 960, 90).At(0, -560),
            countdown = new Gauge(640, 84, ad.Tone).At(0, -750),
            carryOn = new Button(Theme.Confirm, Continue, Close, 560).At(0, -750).Hidden(),
            new AdMark(72).At(Anchor.TopLeft, 36, -50),
            cross = IconButton.Close(Close).Named("CloseAd").At(Anchor.TopRight, -36, -32));

        // A video may be left at any time; an interstitial has to be sat out.
        cross.IsActive = format != AdFormat.Interstitial;
    }

    public AdFormat Format { get; }

    /// <summary>True if the ad had run to its end.</summary>
    public Task<bool> Closed => closed.Task;

    protected override void Awake()
    {
        picture.Rotated(-3).RotateTo(3, 1.1f, Ease.InOutSine).Loop(backAndForth: true).InRealTime();
        picture.MoveToY(picture.Y + 36, 0.55f, Ease.OutSine).Loop(backAndForth: true).InRealTime();
        // The only path to End, and so to a true result: leaving before this completes reports
        // false.
        Tween.Over(this, seconds, ShowProgress).InRealTime().OnComplete(End);
    }

    private static Cat Dancer(int coat, string dance) => new Cat(coat, dance) { RunsInRealTime = true }.Scaled(250);

    private void ShowProgress(float share)
    {
        countdown.Value = share;
        // Rounds up, so a 5-second ad at share 0.5 has 2.5 seconds left and shows 3, and 0 appears
        // only when the share reaches 1.
        countdown.Label.Text = $"{MathF.Ceiling(seconds * (1 - share))}";
    }

    private void End()
    {
        hasEnded = true;
        countdown.Hide();
        // An interstitial kept its cross switched off until now; the other formats had it from the
        // start.
        cross.Show();
        carryOn.Show();
        carryOn.Punch().InRealTime();
    }

    private void Close()
    {
        Hide();
        Destroy();
        // Comes after Hide and Destroy because the awaiting code may continue inside this very
        // call and should find the ad dismissed. TrySetResult ignores a second press instead of
        // throwing, so the first answer stands.
        closed.TrySetResult(hasEnded);
    }
}
