namespace Purlwick.Game.Economy;

/// <summary>What each day of the cycle pays, in the order it is paid.</summary>
public static class DailyRewards
{
    public static IReadOnlyList<Reward[]> Days { get; } =
    [
        [Reward.Coins(30)],
        [Reward.Undo()],
        [Reward.Shuffle()],
        [Reward.Coins(60), Reward.Spare()],
        [Reward.Coins(60), Reward.Undo()],
        [Reward.Coins(60), Reward.Shuffle()],
        [Reward.Coins(100), Reward.Undo(), Reward.Spare(), Reward.Shuffle()],
    ];

    public static int LastIndex => Days.Count - 1;
}
