namespace Purlwick.Platform.Services;

/// <summary>Where the embedded services show their house ads. The game draws them, in its own style.</summary>
public interface IAdStage
{
    bool IsCovered { get; }

    /// <summary>Ends when the player has closed the ad; true if it had run to its end.</summary>
    /// <param name="ad">Any number from 0; the stage's ads repeat.</param>
    Task<bool> ShowFullScreen(AdFormat format, int ad);

    /// <param name="onCollapsed">Given for a banner that the player can fold away.</param>
    Node ShowBanner(int ad, Color background, Action? onCollapsed);

    Task PlayAudioAd(Vector2 offset);
}
