namespace Purlwick.Game.Services;

/// <summary>
/// Sends a "Wallet" event with everything the player holds whenever a frame has changed any of it, as the frame
/// ends, so that the event and the holdings it tells of reach the disk together. The frame that finishes loading
/// first sends "WalletAtLaunch", the holdings as loaded: what is owed is paid, and time away replayed, after it.
/// Read beside the ledger's events, the journal tells what each payment paid.
/// </summary>
public sealed class WalletJournal : Manager<WalletJournal>
{
    private (string Name, object Value)[]? sent;

    /// <summary>Everything that the game can pay or take, and the level reached, by name.</summary>
    private static (string Name, object Value)[] Holdings()
    {
        var skills = SkillManager.instance;
        return
        [
            ("coins", CoinManager.instance.coin),
            ("cans", TunaCanManager.instance.tunaCan),
            ("hearts", Timer.instance.currentHearts),
            ("unlimited", Timer.instance.infiniteTimer),
            .. Booster.All.Select(booster => (booster.Name.ToLowerInvariant(), (object)skills.CountOf(booster))),
            ("piggy", PiggybankManager.instance.StockCoin),
            ("piggyVideo", PiggyVideoManager.instance.StockPiggyVideoCoin),
            ("pass", SeasonPassManager.instance.levelClearPoint),
            ("league", LeagueSystemManager.instance.leagueMyScore),
            ("balloon", RacingManager_Cleaner.i.Player.score),
            ("tower", CTR_PlayerManager.i.Player.floor),
            ("level", PlayerProgress.HighestLevel),
        ];
    }

    protected override void Awake() => Engine.Current.Data.FrameEnding += SendIfChanged;

    protected override void OnDestroy() => Engine.Current.Data.FrameEnding -= SendIfChanged;

    private void SendIfChanged()
    {
        var held = Holdings();
        if (sent is null)
        {
            // Until loading has finished nothing is paid or spent, and the holdings are as they were saved.
            if (!GameManager.instance.isLoadingFinished)
                return;

            Analytics.Log("WalletAtLaunch", held);
        }
        else if (held.SequenceEqual(sent))
        {
            return;
        }

        sent = held;
        Analytics.Log("Wallet", held);
    }
}
