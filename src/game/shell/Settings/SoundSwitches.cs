/*
 * Shows three toggles whose state belongs to SoundManager and VibeManager. A tap asks the manager
 * to flip its setting, and Redraw copies the managers' values back into the toggles. Redraw runs
 * on waking and whenever UIManager raises SettingsChanged.
 */
namespace Purlwick.Game.Shell;

/// <summary>The switches for music, effects and vibration, side by side across a popup.</summary>
public sealed class SoundSwitches : Row
{
    private const float Gap = 22;

    private static readonly LocalizeString Music = new("Music", "음악", "音楽", "音樂");
    private static readonly LocalizeString Sound = new("Sound", "효과음", "効果音", "音效");
    private static readonly LocalizeString Vibration = new("Vibration", "진동", "振動", "震動");

    private readonly Toggle music = new Toggle(_ => SoundManager.instance.ToggleBGM()).Named("MusicSwitch");
    private readonly Toggle sound = new Toggle(_ => SoundManager.instance.ToggleSFX()).Named("SoundSwitch");
    private readonly Toggle vibration = new Toggle(_ => VibeManager.instance.ToggleVibe()).Named("VibrationSwitch");

    public SoundSwitches() : base(Gap) => Add(
        Card("icons/music", Music, music),
        Card("icons/sound", Sound, sound),
        Card("icons/vibration", Vibration, vibration));

    /// <summary>
    /// Changes made while the row slept went unheard, so it draws once right after subscribing.
    /// </summary>
    protected override void OnEnable()
    {
        UIManager.instance.SettingsChanged += Redraw;
        Redraw();
    }

    /// <summary>
    /// Pairs with OnEnable; without it, each waking would add another Redraw to the event and keep
    /// a discarded row referenced.
    /// </summary>
    protected override void OnDisable() => UIManager.instance.SettingsChanged -= Redraw;

    private static Box Card(Sprite icon, TextSource title, Toggle toggle)
    {
        toggle.Clicked += () => SoundManager.instance.PlaySoundPop();
        // Three cards and the two gaps between them fill the content width: at 944, (944 - 44) / 3
        // gives 300 each.
        return new Box(Theme.Card, (Popup.ContentWidth - 2 * Gap) / 3, 304)
        {
            new Image(icon, 116).At(Anchor.Top, 0, -16),
            new Label(title, Theme.Number.Sized(38), 220, 50).At(0, -2),
            toggle.At(Anchor.Bottom, 0, 26),
        };
    }

    private void Redraw()
    {
        music.IsOn = SoundManager.instance.isBGMOn;
        sound.IsOn = SoundManager.instance.isSFXOn;
        vibration.IsOn = VibeManager.instance.isVibeOn;
    }
}
