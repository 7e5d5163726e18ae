namespace Purlwick.Game.Board;

/// <summary>What lies round the board: the header above it and the boosters below.</summary>
public sealed class GameHud : Widget
{
    private const float ShelfHeight = 225;

    private static readonly BoxStyle Shelf = new(Theme.Frame, Theme.Bar)
    {
        Radius = 48,
        BottomRadius = 0,
        Outline = Theme.Outline,
        Rim = 0.25f,
    };

    public GameHud(Action onPause, Action onLevelTapped)
    {
        this.Filling();
        Add(
            new Widget().FullWidth(ShelfHeight).At(Anchor.Bottom).Blocking()
                .Holding(new Box(Shelf).Filling(new Insets(-8, 0, -8, -8))),
            Boosters = new BoosterRow(),
            new TopBar
            {
                new HeartCounter(width: 320).At(Anchor.Left, Theme.EdgeMargin, 4),
                Coins(),
                IconButton.Glyph(Theme.Blue, "pause", onPause, 98)
                    .Named("Pause").At(Anchor.Right, -Theme.EdgeMargin, 4),
            },
            Level = new LevelTab().At(Anchor.Top).OnTap(onLevelTapped),
            Caption = new Caption().On(Anchor.Top, 0, -330).Hidden());
    }

    public LevelTab Level { get; }

    public BoosterRow Boosters { get; }

    public Caption Caption { get; }

    /// <summary>The coins where the header shows them, for a screen that dims the header and keeps them in view.</summary>
    public static Widget CoinsInPlace() => new Widget().FullWidth(Theme.BarHeight).At(Anchor.Top).Holding(Coins());

    private static CoinCounter Coins() => new CoinCounter(width: 240).At(Anchor.Right, -134, 4);
}
