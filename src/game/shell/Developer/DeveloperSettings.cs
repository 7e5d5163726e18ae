namespace Purlwick.Game.Shell;

/// <summary>The "developer" section of settings.json.</summary>
public sealed record DeveloperSettings : ISettings
{
    /// <summary>Entering any of these on the keypad switches the developer panel.</summary>
    public string[] AccessCodes { get; init; } = ["5829173", "9081726354"];
}
