namespace Purlwick.Game.Economy;

/// <summary>A product: its prices, and the rewards that its cell shows and its purchase pays.</summary>
public sealed record Item(string Id, LocalizeString Name, decimal Dollars, int Won, params Reward[] Rewards)
{
    /// <summary>These are the two products that are owned for good.</summary>
    public bool RemovesAds => Id is ProductKeys.no_ads or ProductKeys.no_ads_bundle;

    /// <summary>Shown until the store has given its own price.</summary>
    public LocalizeString FallbackPrice =>
        new(Dollar, FormattableString.Invariant($"₩ {Won:N0}"), Dollar, Dollar);

    private string Dollar => FormattableString.Invariant($"US$ {Dollars}");

    public Sprite Icon => Id switch
    {
        _ when RemovesAds => "icons/no-ads",
        ProductKeys.season_pass => "icons/pass",
        _ => Rewards switch { [] => "icons/piggy", [var only] => only.Icon, _ => "icons/gift-big" },
    };
}
