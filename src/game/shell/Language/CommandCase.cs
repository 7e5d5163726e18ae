namespace Purlwick.Game.Shell;

/// <summary>The captions that many buttons share.</summary>
public enum CommandCase
{
    Confirm,
    Close,
    Previous,
    Next,
    Start,
    Level,
    Minute_short,
    Minute,
    NoThanks,
}
