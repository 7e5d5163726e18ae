/*
 * Turns ad requests into widgets on the game's layers, and registers itself with the engine as its
 * IAdStage. A full-screen ad is awaited until the player closes it, while a banner is handed back
 * at once.
 */
namespace Purlwick.Game.Services;

/// <summary>Puts the embedded services' ads on screen.</summary>
public sealed class HouseAdStage : Manager<HouseAdStage>, IAdStage
{
    public HouseAdStage() => Engine.Current.Provide<IAdStage>(this);

    /// <summary>The player is back from a full-screen ad.</summary>
    public event Action? Uncovered;

    public bool IsCovered { get; private set; }

    public async Task<bool> ShowFullScreen(AdFormat format, int ad)
    {
        IsCovered = true;
        bool ranToEnd = await new FullScreenAd(HouseAd.Numbered(ad), format).Ordered(10).In(Layers.System).Closed;
        // Cleared before the event is raised, so that a handler reading IsCovered sees false.
        IsCovered = false;
        Uncovered?.Invoke();
        return ranToEnd;
    }

    public Node ShowBanner(int ad, Color background, Action? onCollapsed) =>
        new BannerAd(HouseAd.Numbered(ad), background, onCollapsed).Ordered(100).In(Layers.Screens);

    public async Task PlayAudioAd(Vector2 offset)
    {
        var icon = new AudioAdIcon().At(Anchor.BottomRight, -offset.X, offset.Y).Ordered(100).In(Layers.Screens);
        SoundManager.instance.PlaySoundCommercial();
        // The icon's stay is timed by the clip's own length, not by a signal from the player.
        await Delay.Seconds(Clips.Commercial.Wave.Seconds);
        icon.Destroy();
    }
}
