namespace Purlwick.Game.Services;

/// <summary>A service's own window: built when it is needed, awaited for a yes or a no, and then gone.</summary>
public abstract class Dialog : Widget
{
    private readonly TaskCompletionSource<bool> answer = new();

    public Task<bool> Open()
    {
        this.Filling().Ordered(4).In(Layers.Popups);
        return answer.Task;
    }

    protected void Dismiss() => Close(false);

    protected void Close(bool isAccepted)
    {
        SoundManager.instance.PlaySoundPop();
        Hide();
        Destroy();
        answer.TrySetResult(isAccepted);
    }
}
