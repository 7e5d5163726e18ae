/*
 * Gives the code of each board cell, singly and in groups that Puzzle tests for membership. Keys,
 * Hammers and Buttons are zipped with their barriers by index, so a reordered string would pair
 * the wrong pieces.
 */
namespace Purlwick.Tools.Levels;

/// <summary>The characters of a board string. Paired pieces list their three kinds in matching order.</summary>
internal static class Symbols
{
    public const char Empty = '0';
    public const char Wall = '1';
    public const char Cat = '2';
    public const char Box = '3';
    public const char PipeUp = '4';
    public const char PipeDown = '5';
    public const char PipeLeft = '6';
    public const char PipeRight = '7';
    public const char Pin = '8';
    public const char OppositePin = '9';
    public const char Bomb = 'O';

    public const string Pipes = "4567";
    public const string Pins = "89";
    public const string Keys = "abc";
    public const string Locks = "ABC";
    public const string Buttons = "lmn";
    public const string Balloons = "LMN";
    public const string Hammers = "vwx";
    public const string Cages = "VWX";
    /// <summary>
    /// A cage counts as a cat too: Puzzle creates a cat in its cell and also covers that cell with
    /// a gate.
    /// </summary>
    public const string Cats = "23" + Cages;

    /// <summary>What never leaves its cell.</summary>
    public const string Fixtures = "1O" + Pipes + Pins + Buttons;

    public const string All = "0" + Fixtures + Cats + Keys + Locks + Balloons + Hammers;

    /// <summary>
    /// Any character that is not one of the first three pipes gives right, so callers must check
    /// Pipes first.
    /// </summary>
    public static (int Right, int Up) Mouth(char pipe) => pipe switch
    {
        PipeUp => (0, 1),
        PipeDown => (0, -1),
        PipeLeft => (-1, 0),
        _ => (1, 0),
    };
}
