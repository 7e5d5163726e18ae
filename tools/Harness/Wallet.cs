namespace Purlwick.Tools.Harness;

/// <summary>
/// Everything that the player holds and that the game can pay or take. Two wallets compare field by field, so a test
/// names the change it expects with <c>with</c> and sees every other change as a fault.
/// </summary>
public sealed record Wallet(
    int Coins,
    int TunaCans,
    int Hearts,
    int UnlimitedSeconds,
    int Undo,
    int Spare,
    int Shuffle,
    int Magnet,
    int PiggyCoins,
    int PiggyVideoCoins,
    int PassPoints,
    int LeaguePoints,
    int BalloonPoints,
    int TowerFloor)
{
    /// <summary>What the game running on this thread holds.</summary>
    public static Wallet Read()
    {
        var skills = SkillManager.instance;
        return new Wallet(
            CoinManager.instance.coin,
            TunaCanManager.instance.tunaCan,
            Timer.instance.currentHearts,
            Timer.instance.infiniteTimer,
            skills.CountOf(Booster.Undo),
            skills.CountOf(Booster.Spare),
            skills.CountOf(Booster.Shuffle),
            skills.CountOf(Booster.Magnet),
            PiggybankManager.instance.StockCoin,
            PiggyVideoManager.instance.StockPiggyVideoCoin,
            SeasonPassManager.instance.levelClearPoint,
            LeagueSystemManager.instance.leagueMyScore,
            RacingManager_Cleaner.i.Player.score,
            CTR_PlayerManager.i.Player.floor);
    }

    /// <summary>This wallet with the rewards added, as paying them should leave it.</summary>
    public Wallet Plus(params Reward[] rewards) => rewards.Aggregate(this, (wallet, reward) => wallet.Plus(reward));

    private Wallet Plus(Reward reward) => reward.Kind switch
    {
        RewardKind.Coins => this with { Coins = Coins + reward.Amount },
        RewardKind.TunaCans => this with { TunaCans = TunaCans + reward.Amount },
        RewardKind.Hearts => this with { Hearts = Hearts + reward.Amount },
        RewardKind.UnlimitedMinutes => this with { UnlimitedSeconds = UnlimitedSeconds + reward.Amount * 60 },
        RewardKind.Undo => this with { Undo = Undo + reward.Amount },
        RewardKind.Spare => this with { Spare = Spare + reward.Amount },
        RewardKind.Shuffle => this with { Shuffle = Shuffle + reward.Amount },
        _ => this with { Magnet = Magnet + reward.Amount },
    };
}
