namespace Purlwick.Game.Levels;

/// <summary>The "levelSheet" section of settings.json: where the developer panel fetches boards to try out.</summary>
public sealed record LevelSheetSettings : ISettings
{
    public string jsonURL { get; init; } = "http://localhost:8000/sheet1.json";

    public string jsonURL02 { get; init; } = "http://localhost:8000/sheet2.json";
}
