namespace Purlwick.Game.Shell;

/// <summary>How the last level ended.</summary>
public enum LastChangeCause
{
    Success,
    Fail,
    Quit,
}
