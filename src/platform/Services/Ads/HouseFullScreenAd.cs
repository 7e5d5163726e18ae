/*
 * Holds the number of one loaded ad between Load and Show. Show takes it out and runs Present,
 * which ends in either DisplayFailed or Closed, with Paid and perhaps Rewarded before the latter.
 */
namespace Purlwick.Platform.Services;

/// <summary>A full-screen unit of house ads. It fails to display while another ad covers the screen.</summary>
internal sealed class HouseFullScreenAd(Func<Task<int>> request, AdImpression impression)
    : AdLoader(request), IFullScreenAd
{
    private int? held;

    public event Action? DisplayFailed;

    public event Action<AdImpression>? Paid;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsReady => held is not null;

    public void Load()
    {
        if (!IsReady)
            Request(ad => held = ad);
    }

    public void Show() => Present().Forget();

    public void Discard()
    {
        Abandon();
        held = null;
    }

    private async Task Present()
    {
        // Taken out before the first await, so a second Show finds nothing held and ends in
        // DisplayFailed instead of showing the same ad twice.
        int? shown = held;
        held = null;
        if (shown is not { } ad || !Device.IsOnline || HouseAdServer.Stage.IsCovered)
        {
            // The wait lets Show return first, so the caller never gets the event inside its own
            // call.
            await Delay.NextFrame();
            DisplayFailed?.Invoke();
            return;
        }

        Task<bool> showing = HouseAdServer.Stage.ShowFullScreen(impression.Format, ad);
        await Delay.NextFrame();
        Paid?.Invoke(impression);
        if (await showing && impression.Format == AdFormat.Rewarded)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
