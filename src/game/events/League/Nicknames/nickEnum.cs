namespace Purlwick.Game.Events;

/// <summary>The classes of word that nicknames are made of.</summary>
public enum nickEnum
{
    Adjective,
    AdjectiveLower,
    Noun,
    NounLower,
    Number,
    EngName,
    SpaName,
    Dummy,
}
