namespace Purlwick.Game.Board;

/// <summary>What follows a lost level: the continue offer, then on hard levels a package, then retry or quit.</summary>
public sealed class CanvasRestartAndContinue : Widget
{
    public CanvasRestartAndContinue()
    {
        this.Filling().Hidden();
        Add(
            new Dimmer(),
            playOnPanel = new PlayOnPanel(onDeclined: FollowOffer),
            restartQuitPanel = new RestartQuitPanel(onQuit: Hide),
            GameHud.CoinsInPlace(),
            purchaseBanner = new Widget(900, 190).At(Anchor.Bottom, 0, 130),
            restartHardPackage = new RestartHardPackage(onClosed: OfferRestart));
    }

    public event Action<bool>? OnShowRestartQuitPanel;

    public PlayOnPanel playOnPanel { get; }

    public RestartQuitPanel restartQuitPanel { get; }

    /// <summary>Holds a store button.</summary>
    public Widget purchaseBanner { get; }

    public RestartHardPackage restartHardPackage { get; }

    /// <summary>Opens at the first page of the continue offer, or closes.</summary>
    public void SetShown(bool isShown)
    {
        IsActive = isShown;
        restartHardPackage.Hide();
        playOnPanel.OnOffPanel(isShown);
        ShowRestartQuitPanel(!isShown);
    }

    private void FollowOffer()
    {
        if (!GameManager.IsLevelHard)
            OfferRestart();
        else
            restartHardPackage.OnOffHardPackage(true);
    }

    private void OfferRestart()
    {
        // The package can also be bought for the coins to continue with; the offer then stays.
        if (!playOnPanel.IsActive)
            ShowRestartQuitPanel(true);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }

    private void ShowRestartQuitPanel(bool fact)
    {
        restartQuitPanel.IsActive = fact;
        OnShowRestartQuitPanel?.Invoke(fact);
    }
}
