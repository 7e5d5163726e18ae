namespace Purlwick.Platform.Services;

/// <summary>The game's drawing of an embedded offerwall.</summary>
public interface IOfferwallScreen
{
    /// <summary>Ends when the player closes the wall.</summary>
    Task ShowOfferwall(IReadOnlyList<Offer> offers, Func<Offer, bool> isCompleted, Func<Offer, Task> take);
}
