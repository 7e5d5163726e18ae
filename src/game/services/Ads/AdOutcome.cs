namespace Purlwick.Game.Services;

/// <summary>What a full-screen ad leads to.</summary>
/// <param name="Watched">Pays for the ad, in the frame that it has earned its reward.</param>
/// <param name="Closed">Carries on once the ad is gone, whether it paid or not.</param>
internal readonly record struct AdOutcome(Action? Watched, Action? Closed);
