namespace Purlwick.Platform.Scenes;

/// <summary>An event for a static field. Its listeners belong to the running game, so none outlives it.</summary>
public sealed class SharedEvent
{
    private Action? Listeners
    {
        get => (Action?)Engine.Current.SharedListeners.GetValueOrDefault(this);
        set => Engine.Current.SharedListeners[this] = value;
    }

    public void Subscribe(Action listener) => Listeners += listener;

    public void Unsubscribe(Action listener) => Listeners -= listener;

    public void Invoke() => Listeners?.Invoke();
}
