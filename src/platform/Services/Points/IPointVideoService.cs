namespace Purlwick.Platform.Services;

/// <summary>Rewarded videos that pay in the points of a partner programme, up to a daily limit.</summary>
public interface IPointVideoService
{
    /// <summary>After each completed video: whether it earned points, and how many.</summary>
    event Action<bool, int>? PointResult;

    Task Initialize();

    void SetUserId(string userId);

    IFullScreenAd CreateVideo(string placementId);

    Task<PointAccount> GetAccount();

    /// <summary>The page on which an account is linked and unlinked. Ends when it is closed.</summary>
    Task OpenAccountPage();
}
