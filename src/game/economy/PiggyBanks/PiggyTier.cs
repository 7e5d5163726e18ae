namespace Purlwick.Game.Economy;

/// <summary>One of the coin pig's three sizes.</summary>
/// <param name="InsertCoin">What a cleared level puts in.</param>
public sealed record PiggyTier(int Level, int InsertCoin, int MaxCoin, string ProductId, string Palette)
{
    public static IReadOnlyList<PiggyTier> All { get; } =
    [
        new(1, 20, 400, ProductKeys.small_piggy_bank, "small"),
        new(2, 30, 700, ProductKeys.big_piggy_bank, "big"),
        new(3, 40, 1000, ProductKeys.giant_piggy_bank, "giant"),
    ];

    public Sprite Pig => $"piggy/pig:{Palette}";

    public string StockKey => $"StockCoin_Piggy{Level:00}";
}
