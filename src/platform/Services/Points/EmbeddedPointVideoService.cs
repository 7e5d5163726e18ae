/*
 * Credits points for watched house ads to an account kept in the preferences. Each video from
 * CreateVideo reports its reward to Credit, which rebuilds the account from the stored keys,
 * counts the video if it earns, and raises PointResult either way. The user id lives only in
 * memory, so SetUserId must run before a video can earn.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>A local point account, paid by house ads.</summary>
public sealed class EmbeddedPointVideoService(HouseAdServer ads) : IPointVideoService
{
    private const int DailyLimit = 10;
    private const string AccountKey = "pointAccount_id";
    private const string DayKey = "pointAccount_day";
    private const string CountKey = "pointAccount_count";

    private string userId = "";

    public event Action<bool, int>? PointResult;

    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    /// <summary>
    /// The stored count holds only for the stored day, so a count of 10 from yesterday reads as 0
    /// today without any reset.
    /// </summary>
    private static PointAccount Account =>
        new(Prefs.GetString(AccountKey), Prefs.GetInt(DayKey) == Today ? Prefs.GetInt(CountKey) : 0, DailyLimit);

    public Task Initialize() => Remote.Reach(Service.PointVideo);

    public void SetUserId(string userId) => this.userId = userId;

    public IFullScreenAd CreateVideo(string placementId)
    {
        IFullScreenAd video = ads.Create(Service.PointVideo, AdFormat.Rewarded, placementId);
        video.Rewarded += Credit;
        return video;
    }

    public async Task<PointAccount> GetAccount()
    {
        await Remote.Reach(Service.PointVideo);
        return Account;
    }

    public async Task OpenAccountPage()
    {
        bool wantsLink = await Engine.Current.Get<IPointAccountScreen>().ShowAccountPage(await GetAccount());
        Prefs.SetString(AccountKey, wantsLink ? $"P-{userId}" : "");
    }

    private void Credit()
    {
        PointAccount account = Account;
        bool earns = userId != "" && account.IsLinked && account.TodayCount < account.TodayLimit;
        if (earns)
        {
            // The day goes with the count, which would read as 0 under an older day.
            Prefs.SetInt(DayKey, Today);
            Prefs.SetInt(CountKey, account.TodayCount + 1);
        }

        PointResult?.Invoke(earns, earns ? PointAccount.PointsPerVideo : 0);
    }
}
