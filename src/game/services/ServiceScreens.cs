/*
 * Provides the engine with the screens for the offerwall, the point account and the games
 * platform, registering itself under each interface when built. It also owns the loading circle,
 * which callers such as PartnerUnSigned show during a wait.
 */
namespace Purlwick.Game.Services;

/// <summary>Opens the windows that the embedded services ask for, and the spinner that covers a wait for one.</summary>
public sealed class ServiceScreens
    : Manager<ServiceScreens>, IOfferwallScreen, IPointAccountScreen, IGamesPlatformScreen
{
    public ServiceScreens()
    {
        Engine.Current.Provide<IOfferwallScreen>(this);
        Engine.Current.Provide<IPointAccountScreen>(this);
        Engine.Current.Provide<IGamesPlatformScreen>(this);
    }

    public LoadingCircle Spinner { get; } = new();

    public Task ShowOfferwall(IReadOnlyList<Offer> offers, Func<Offer, bool> isCompleted, Func<Offer, Task> take)
    {
        Spinner.CloseLoadingCircle();
        return new OfferwallWindow(offers, isCompleted, take).Open();
    }

    public async Task<bool> ShowAccountPage(PointAccount account)
    {
        // The wait is over once the page can be shown, so the circle that covered it is closed
        // first.
        Spinner.CloseLoadingCircle();
        bool isSwitched = await new PointAccountPage(account).Open();
        // Returns whether the account is linked afterwards. Linked and switched gives false,
        // linked and left alone gives true, and unlinked and switched gives true.
        return account.IsLinked != isSwitched;
    }

    public void ShowAchievements(PlatformPlayer player, IReadOnlyDictionary<string, long> progress) =>
        GamesPlatformScreen.OfAchievements(player, progress).Open();

    public void ShowLeaderboards(PlatformPlayer player, IReadOnlyDictionary<string, long> bestScores) =>
        GamesPlatformScreen.OfLeaderboards(player, bestScores).Open();

    protected override void Awake() => Layers.Messages.Add(Spinner);
}
