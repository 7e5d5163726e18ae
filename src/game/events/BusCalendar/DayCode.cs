namespace Purlwick.Game.Events;

/// <summary>A day's state, as its character in the stored calendar.</summary>
public enum DayCode
{
    Locked = '0',
    Open = '1',
    Completed = '2',
}
