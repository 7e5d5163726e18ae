namespace Purlwick.Game.Services;

/// <summary>The ad plane bobs as the balloon does.</summary>
public sealed class AdPlainMainController : MetaCatBalloonMainController;
