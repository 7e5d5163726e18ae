namespace Purlwick.Game.Board;

/// <summary>Holds the shop's offer that follows giving up on a hard level.</summary>
public sealed class RestartHardPackage : Widget
{
    private readonly Action onClosed;

    public RestartHardPackage(Action onClosed)
    {
        this.onClosed = onClosed;
        this.Filling().Hidden();
    }

    public void OnOffHardPackage(bool isOn)
    {
        SoundManager.instance.PlaySoundCat();
        if (isOn)
            Show();
        else
            CloseButton();
    }

    public void CloseButton()
    {
        onClosed();
        Hide();
    }
}
