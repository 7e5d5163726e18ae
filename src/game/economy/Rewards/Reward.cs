using System.Globalization;

namespace Purlwick.Game.Economy;

/// <summary>
/// An amount of something that the player can be given. What shows a prize and what pays it read the same one.
/// </summary>
public readonly record struct Reward(RewardKind Kind, int Amount)
{
    /// <summary>The least amounts for which each larger pile of coins is shown.</summary>
    private static readonly int[] CoinPiles = [50, 100, 500, 2000, 6000];

    private static readonly LocalizeString Minutes = new("{0} min", "{0}분", "{0}分", "{0}分鐘");
    private static readonly LocalizeString Hours = new("{0}h", "{0}시간", "{0}時間", "{0}小時");

    public Sprite Icon => Kind switch
    {
        RewardKind.Coins => CoinPile(Amount),
        RewardKind.TunaCans => Amount < 100 ? "icons/tuna" : "icons/tuna-stack",
        RewardKind.Hearts => "icons/heart",
        RewardKind.UnlimitedMinutes => "icons/heart-unlimited",
        _ => Booster.Sprite,
    };

    public TextSource Caption => Kind switch
    {
        RewardKind.Coins or RewardKind.TunaCans => Amount.ToString("N0", CultureInfo.InvariantCulture),
        RewardKind.UnlimitedMinutes => Amount % 60 == 0 ? Hours.Format(Amount / 60) : Minutes.Format(Amount),
        _ => $"x{Amount}",
    };

    /// <summary>The amount as the events write it under an icon.</summary>
    public string Tag => Kind == RewardKind.UnlimitedMinutes ? $"x {Amount}min" : $"x {Amount}";

    private Booster Booster => Booster.All[Kind - RewardKind.Undo];

    public static Reward Coins(int amount) => new(RewardKind.Coins, amount);

    public static Reward TunaCans(int amount) => new(RewardKind.TunaCans, amount);

    public static Reward Hearts(int amount) => new(RewardKind.Hearts, amount);

    public static Reward UnlimitedMinutes(int minutes) => new(RewardKind.UnlimitedMinutes, minutes);

    public static Reward Undo(int amount = 1) => new(RewardKind.Undo, amount);

    public static Reward Spare(int amount = 1) => new(RewardKind.Spare, amount);

    public static Reward Shuffle(int amount = 1) => new(RewardKind.Shuffle, amount);

    public static Reward Magnet(int amount = 1) => new(RewardKind.Magnet, amount);

    public RewardCell ToCell(float size = 140) => new(Icon, Caption, size);

    /// <summary>The icon for a feature that sizes its piles of coins by a scale of its own.</summary>
    /// <param name="piles">The least amounts for the piles from <see cref="Icon_SeasonPass.Coin02"/> up.</param>
    public Sprite IconAmong(params int[] piles)
    {
        int coins = Amount;
        return Kind == RewardKind.Coins
            ? IconSpriteManager.Of(Icon_SeasonPass.Coin01 + piles.Count(least => coins >= least))
            : Icon;
    }

    /// <param name="from">The world point that a booster or a heart flies from, if not the usual one.</param>
    public void Grant(Vector2? from = null)
    {
        switch (Kind)
        {
            case RewardKind.Coins:
                CoinManager.instance.AddCoin(Amount);
                break;
            case RewardKind.TunaCans:
                TunaCanManager.instance.AddTunaCan(Amount);
                break;
            case RewardKind.Hearts:
                Timer.instance.AddHeartsByPurchase(Amount);
                break;
            case RewardKind.UnlimitedMinutes when from is { } position:
                Timer.instance.AddInfinite(Amount * 60, position);
                break;
            case RewardKind.UnlimitedMinutes:
                Timer.instance.AddInfinite(Amount * 60);
                break;
            default:
                SkillManager.instance.Grant(Booster, Amount, from);
                break;
        }
    }

    private static Sprite CoinPile(int amount) =>
        CoinPiles.Count(least => amount >= least) is > 0 and var pile ? $"icons/coins-{pile}" : "icons/coin";
}
