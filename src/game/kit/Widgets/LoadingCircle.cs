namespace Purlwick.Game.Kit;

/// <summary>
/// A spinner over the whole screen while a service is asked. It never stays longer than three seconds.
/// </summary>
public sealed class LoadingCircle : Widget
{
    private const float LongestWait = 3;

    private readonly Label summaryText;

    public LoadingCircle() => this.Filling().Hidden().Add(
        new Dimmer(),
        new Image("kit/spinner", 200).At(0, 60).With(new Anim_Rotating { rotationSpeed = -360 }),
        summaryText = new Label("", Theme.Caption.Sized(50).Wrapped(), 900, 140).At(0, -130));

    public void ShowLoadingCircle(TextSource summary)
    {
        summaryText.Text = summary;
        Show();
        StopAllRoutines();
        After(Wait.RealSeconds(LongestWait), CloseLoadingCircle);
    }

    public void CloseLoadingCircle() => Hide();

    protected override void OnFocus(bool hasFocus) => CloseLoadingCircle();
}
