namespace Purlwick.Game.Levels;

/// <summary>A count or length that is off in a level record, worded for the level designers.</summary>
public readonly record struct RecordMismatch(string Message, bool StopsBuild = false);
