namespace Purlwick.Platform.Services;

/// <summary>The game's drawing of the embedded point programme's account page.</summary>
public interface IPointAccountScreen
{
    /// <summary>Ends when the page is closed, with whether the player wants the account linked.</summary>
    Task<bool> ShowAccountPage(PointAccount account);
}
