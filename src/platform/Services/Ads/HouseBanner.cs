/*
 * Shows one house banner at a time: Load requests an ad number and hands it to the stage, whose
 * node is kept until Destroy takes it away. While a node is kept, Load does nothing.
 */
namespace Purlwick.Platform.Services;

/// <summary>A banner of house ads.</summary>
internal sealed class HouseBanner(Func<Task<int>> request, AdImpression impression, Color background)
    : AdLoader(request), IBannerAd
{
    private Node? view;

    public event Action<AdImpression>? Paid;

    public event Action? Collapsed;

    public void Load(bool isCollapsible = false)
    {
        if (view is not null)
            return;

        Request(ad =>
        {
            view = HouseAdServer.Stage.ShowBanner(ad, background, isCollapsible ? () => Collapsed?.Invoke() : null);
            Paid?.Invoke(impression);
        });
    }

    public void Destroy()
    {
        Abandon();
        view?.Destroy();
        view = null;
    }
}
