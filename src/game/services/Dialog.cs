namespace Purlwick.Game.Services;

/// <summary>A service's own window: built when it is needed, awaited for a yes or a no, and then gone.</summary>
public abstract class Dialog : Widget
{
    private readonly TaskCompletionSource<bool> answer = new();

    /// <summary>The crosses of the popups under this window, put away while it is open.</summary>
    private Button[] coveredCrosses = [];

    public Task<bool> Open()
    {
        // A cross under the dimmer cannot be pressed, and would stand just beside this window's own.
        coveredCrosses =
        [
            .. Layers.Popups.Descendants().OfType<Popup>()
                .Select(popup => popup.CloseButton)
                .OfType<Button>()
                .Where(cross => cross.IsActive),
        ];
        foreach (var cross in coveredCrosses)
            cross.Hide();

        this.Filling().Ordered(4).In(Layers.Popups);
        return answer.Task;
    }

    protected void Dismiss() => Close(false);

    protected void Close(bool isAccepted)
    {
        SoundManager.instance.PlaySoundPop();
        Hide();
        Destroy();
        foreach (var cross in coveredCrosses.Where(cross => !cross.IsDestroyed))
            cross.Show();
        answer.TrySetResult(isAccepted);
    }
}
