namespace Purlwick.Game.Economy;

/// <summary>Keeps the footer's style tab locked until a cat is finished.</summary>
public sealed class RenewStyleIcon(FooterTab tab) : Component
{
    protected override void Awake() => UIManager.instance.RenewIconAtMain += RenewIcon;

    protected override void OnDestroy() => UIManager.instance.RenewIconAtMain -= RenewIcon;

    private void RenewIcon() => tab.IsLocked = !MetaCatProgressManager.i.IsAnyCatFinished();
}
