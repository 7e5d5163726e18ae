namespace Purlwick.Platform.Scenes;

/// <summary>
/// A node that holds and moves its children but leaves their drawing order to its parent, so that the children of
/// several folders sort among each other.
/// </summary>
public class Folder : Node
{
    public Folder() { }

    public Folder(string name) : base(name) { }
}
