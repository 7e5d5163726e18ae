/*
 * Builds the shop's grids of coin and tuna packs, three to a row. GridOf numbers the packs from 0
 * in catalogue order, and that rank alone picks the pile and the ribbon of praise, whatever the
 * amount or the price. The catalogue must therefore list the packs from least to most, and no more
 * than six of each, or the lookup of a pile runs past its table.
 */
namespace Purlwick.Game.Economy;

/// <summary>A pack of coins or tuna: its amount, a pile that grows with it, and its price.</summary>
public sealed class PackCell : Box
{
    private static readonly string[] CoinPiles = ["coin", "coins-1", "coins-2", "coins-3", "coins-4", "coins-5"];

    /// <summary>Where the stacks of each tuna pack stand, from the back to the front.</summary>
    private static readonly Vector2[][] TunaPiles =
    [
        [new(0, 0)],
        [new(0, 0)],
        [new(-0.2f, 0.04f), new(0.2f, -0.04f)],
        [new(0, 0.16f), new(-0.24f, -0.08f), new(0.24f, -0.08f)],
        [new(-0.17f, 0.17f), new(0.17f, 0.17f), new(-0.3f, -0.1f), new(0.3f, -0.1f)],
        [new(-0.17f, 0.2f), new(0.17f, 0.2f), new(-0.34f, -0.06f), new(0.34f, -0.06f), new(0, -0.16f)],
    ];

    private PackCell(Item pack, int rank, Widget pile, float width) : base(Theme.Cream.Plate(), width, width * 1.3f)
    {
        // The caption comes from the first reward alone, so a pack must have at least one.
        Add(
            new Image("kit/glow", width * 0.95f) { Tint = Theme.Highlight }.At(0, width * 0.07f),
            pile.At(0, width * 0.07f),
            new Label(pack.Rewards[0].Caption, Theme.Heading.Sized(width * 0.19f), width - 30, width * 0.22f)
                .At(Anchor.Top, 0, -20),
            new Cell_ProductPurchaseBtn(pack.Id, width - 36, width * 0.31f).At(Anchor.Bottom, 0, 30));
        // Ranks count from 0, so these are the third and the sixth pack.
        if (rank switch { 2 => ShopTexts.Popular, 5 => ShopTexts.BestValue, _ => null } is { } praise)
            Add(new Chip(praise, Theme.Red, null, 52, width - 20).On(Anchor.Top, 0, 2));
    }

    public static Grid CoinGrid(float width) => GridOf(Catalogue.CoinPacks, width, (rank, size) =>
        new Image($"icons/{CoinPiles[rank]}", size * (rank == 0 ? 0.7f : 1)));

    /// <summary>
    /// Places are fractions of the pile's size, so the arrangement scales with the cell: at a size
    /// of 200, 0.24 is 48 to the side. Rank 0 shows a single can, and later ranks repeat the stack.
    /// </summary>
    public static Grid TunaGrid(float width) => GridOf(Catalogue.TunaPacks, width, (rank, size) => new Widget
    {
        TunaPiles[rank].Select(place =>
            new Image(rank == 0 ? "icons/tuna" : "icons/tuna-stack", size * (rank == 1 ? 0.85f : 0.7f))
                .At(place * size)),
    });

    private static Grid GridOf(Item[] packs, float width, Func<int, float, Widget> pileOf)
    {
        const float Gap = 28;
        // Two gaps part three columns, and rounding down keeps the row within the width: 1000
        // gives (1000 - 56) / 3, so 314.
        float cell = MathF.Floor((width - 2 * Gap) / 3);
        return new Grid(columns: 3, Gap)
        {
            packs.Select((pack, rank) => new PackCell(pack, rank, pileOf(rank, cell * 0.64f), cell)),
        };
    }
}
