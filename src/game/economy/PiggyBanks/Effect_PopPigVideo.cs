namespace Purlwick.Game.Economy;

/// <summary>The video pig's show, which draws its reward and pays it.</summary>
public sealed class Effect_PopPigVideo(Sprite pig) : PiggyBreakShow(pig)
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

    private Reward[]? won;

    public static Reward[] RewardsFor(float draw) => Odds.First(row => draw < row.Bound).Rewards;

    public void AwardRandomReward()
    {
        if (won is not null)
            return;

        won = RewardsFor(Rng.Value);
        won.Grant(position_PiggyHead);
    }

    // The pig is already spent, so leaving in the middle of the show must not lose what it held.
    protected override void OnQuit() => AwardRandomReward();

    private protected override void OnBurst() => AwardRandomReward();

    private protected override Widget Prize() => won is [var only]
        ? new RewardCell(only.IconAmong(30, 50, 100), only.Kind switch
        {
            RewardKind.Coins => $"x{only.Amount}",
            RewardKind.UnlimitedMinutes => $"{only.Amount}min",
            _ => only.Tag,
        }, 300)
        : new RewardRow(won!, Popup.ContentWidth);
}
