namespace Purlwick.Platform.Ui;

/// <summary>
/// A button without a look. While it is not interactable it still swallows presses, and does nothing.
/// </summary>
public class Clickable : Widget
{
    public Clickable(Action? onClick)
    {
        CatchesPointer = true;
        Clicked += onClick;
    }

    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnLookChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Called when <see cref="IsPressed"/> or <see cref="IsInteractable"/> changes.</summary>
    protected virtual void OnLookChanged() { }

    protected override void OnPointerDown()
    {
        if (!IsInteractable)
            return;

        IsPressed = true;
        OnLookChanged();
        base.OnPointerDown();
    }

    protected override void OnPointerUp()
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        OnLookChanged();
        base.OnPointerUp();
    }

    protected override void OnClick()
    {
        if (IsInteractable)
            base.OnClick();
    }
}
