namespace Purlwick.Platform.Scenes;

/// <summary>A node of which a game has exactly one. It can be reached from the moment it is constructed.</summary>
public abstract class Manager<T> : Node where T : Manager<T>
{
    protected Manager() => Engine.Provide((T)this);

    public static T instance => Engine.Current.Get<T>();

    public static T i => instance;
}
