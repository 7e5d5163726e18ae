namespace Purlwick.Game.Shell;

/// <summary>
/// A window that takes part in the chain of popups at launch. It covers the screen and starts hidden.
/// </summary>
public abstract class PopUpCanvasBase : Widget
{
    protected PopUpCanvasBase() => this.Filling().Hide();

    protected bool isWeekendPackagePopup { get; set; }

    /// <summary>Only hides the window; each one decides for itself whether the chain goes on.</summary>
    public virtual void ClosePopUp()
    {
        Hide();
        GameManager.instance.SetIsPanelOn(false);
    }

    /// <summary>Subscribes to whatever opens the window.</summary>
    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    protected void ShowDailyPopup() => PopupOrder.ContinueDailyChain(isWeekendPackagePopup, AdditionalPopup);

    /// <summary>What opens when the chain has nothing more that is due.</summary>
    protected virtual void AdditionalPopup() => PopupOrder.EndDailyChain();

    protected override void Awake() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();
}
