namespace Purlwick.Game.Economy;

/// <summary>The video pig's show, which pays the prize drawn when the pig was broken.</summary>
public sealed class Effect_PopPigVideo(Sprite pig, Debt prize) : PiggyBreakShow(pig)
{
    /// <summary>A draw wins the first row whose bound it is below.</summary>
    private static readonly (float Bound, Reward[] Rewards)[] Odds =
    [
        (0.25f, [Reward.Coins(15)]),
        (0.33f, [Reward.Coins(30)]),
        (0.38f, [Reward.Coins(50)]),
        (0.40f, [Reward.Coins(100)]),
        (0.68f, [Reward.UnlimitedMinutes(10)]),
        (0.76f, [Reward.UnlimitedMinutes(30)]),
        (0.87f, [Reward.Shuffle()]),
        (0.95f, [Reward.Undo()]),
        (0.99f, [Reward.Spare()]),
        (float.MaxValue,
            [Reward.Coins(100), Reward.UnlimitedMinutes(30), Reward.Undo(), Reward.Spare(), Reward.Shuffle()]),
    ];

    public static Reward[] RewardsFor(float draw) => Odds.First(row => draw < row.Bound).Rewards;

    public Vector2 PiggyHead => position_PiggyHead;

    // Left unpaid, the prize is paid at the next launch.
    private protected override void OnBurst() => Ledger.i.Pay(prize);

    private protected override Widget Prize() => prize.Rewards is [var only]
        ? new RewardCell(only.IconAmong(30, 50, 100), only.Kind switch
        {
            RewardKind.Coins => $"x{only.Amount}",
            RewardKind.UnlimitedMinutes => $"{only.Amount}min",
            _ => only.Tag,
        }, 300)
        : new RewardRow(prize.Rewards, Popup.ContentWidth);
}
