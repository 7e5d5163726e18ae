namespace Purlwick.Game.Kit;

public sealed class BuildNumberText(TextStyle style) : Label($"Build Number: {Device.BuildNumber}", style);
