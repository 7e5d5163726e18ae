/*
 * Starts the audio ad service when OnInitAudioAd is raised, and then lets the timer's
 * OnAudioAdShow event trigger ShowIconAd. That method checks the player and the service afresh on
 * each call.
 */
namespace Purlwick.Game.Services;

/// <summary>
/// Starts the audio ad service after loading, and plays an ad whenever the clock's pacing asks for one.
/// </summary>
public sealed class AudioAdManager : Manager<AudioAdManager>
{
    public static readonly SharedEvent OnInitAudioAd = new();

    private const int FirstLevel = 20;

    private static readonly Vector2 IconOffset = new(20, 250);

    private readonly IAudioAds service = Engine.Current.Get<IAudioAds>();
    private readonly AccountSettings account = Settings.Get<AccountSettings>();

    public void ShowIconAd()
    {
        // Level 19 gets no ad and level 20 may; an ad already playing is not interrupted by
        // another.
        if (PlayerProgress.HasRemovedAds || PlayerProgress.HighestLevel < FirstLevel || service.IsPlaying)
            return;

        if (service.IsAdAvailable)
            service.ShowIcon(account.AudioIconPlacementId, IconOffset).Succeeds("The audio ad was not shown").Forget();
    }

    protected override void Awake() => OnInitAudioAd.Subscribe(() => Initialize().Forget());

    private async Task Initialize()
    {
        await Delay.NextFrame();
        // The timer is joined only after a successful start, so a failed one leaves no handler
        // asking for ads.
        if (await service.Start(account.AudioAdAppKey).Succeeds("SDK Initialization failed"))
            Timer.instance.OnAudioAdShow += ShowIconAd;
    }
}
