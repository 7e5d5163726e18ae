using System.Text.Json.Serialization;

namespace Purlwick.Tools.Levels;

/// <summary>A record with its place in the level table.</summary>
internal sealed record LevelRow(int Level, int Phase) : Info_Level.Data
{
    [JsonIgnore]
    public string Name => $"{Level}/{Phase}";

    [JsonIgnore]
    public bool IsColourFixed => LevelTable.IsColorFixed(Level, Phase);

    [JsonIgnore]
    public bool IsOrdinary => Level is >= 1 and <= LevelTable.LastLevel;

    public int Count(string symbols) => stageInfo.Count(symbols.Contains);

    /// <summary>One colour a cat; unless the record is colour-fixed they are yet to be shuffled.</summary>
    public int[] Colours() => IsColourFixed
        ? [.. blockColor.Select(LevelRecord.ColorCode)]
        : [.. blockColor.SelectMany((sets, i) => Enumerable.Repeat(i + 1, Line.SetSize * (sets - '0')))];

    /// <summary>Equal for two boards that are the same, or differ only in their boxes.</summary>
    public string Likeness() => $"{sizeX}x{sizeY} {LevelRecord.Compact(stageInfo).Replace(Symbols.Box, Symbols.Cat)}";
}
