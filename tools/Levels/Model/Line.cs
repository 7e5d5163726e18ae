namespace Purlwick.Tools.Levels;

/// <summary>The waiting line once its sets have cleared or its passengers have boarded.</summary>
internal readonly record struct Line(Tally Cats, int Length, int Boarded)
{
    public const int SetSize = 3;
    public const int Slots = 7;

    public bool HasOverflowed => Length >= Slots;
}
