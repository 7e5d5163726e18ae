namespace Purlwick.Game.Services;

/// <summary>
/// Sends a "Wallet" event with everything the player holds whenever a frame has changed any of it, as the frame
/// ends, so that the event and the holdings it tells of reach the disk together. The frame that finishes loading
/// first sends "WalletAtLaunch", the holdings as loaded: what is owed is paid, and time away replayed, after it.
/// Read beside the ledger's events, the journal tells what each payment paid.
/// </summary>
public sealed class WalletJournal : Manager<WalletJournal>
{
    /// <summary>Everything that the game can pay or take, and the level reached.</summary>
    private static readonly string[] Names =
    [
        "coins", "cans", "hearts", "unlimited",
        .. Booster.All.Select(booster => booster.Name.ToLowerInvariant()),
        "piggy", "piggyVideo", "pass", "league", "balloon", "tower", "level",
    ];

    private long[]? sent;

    protected override void Awake() => Engine.Current.Data.FrameEnding += SendIfChanged;

    protected override void OnDestroy() => Engine.Current.Data.FrameEnding -= SendIfChanged;

    /// <summary>Reads the holdings in the order of <see cref="Names"/>.</summary>
    private static void Count(Span<long> into)
    {
        var skills = SkillManager.instance;
        int at = 0;
        into[at++] = CoinManager.instance.coin;
        into[at++] = TunaCanManager.instance.tunaCan;
        into[at++] = Timer.instance.currentHearts;
        into[at++] = Timer.instance.infiniteTimer;
        for (int i = 0; i < Booster.All.Count; i++)
            into[at++] = skills.CountOf(Booster.All[i]);
        into[at++] = PiggybankManager.instance.StockCoin;
        into[at++] = PiggyVideoManager.instance.StockPiggyVideoCoin;
        into[at++] = SeasonPassManager.instance.levelClearPoint;
        into[at++] = LeagueSystemManager.instance.leagueMyScore;
        into[at++] = RacingManager_Cleaner.i.Player.score;
        into[at++] = CTR_PlayerManager.i.Player.floor;
        into[at] = PlayerProgress.HighestLevel;
    }

    // Read every frame into the stack, so that a frame that changes nothing allocates nothing.
    private void SendIfChanged()
    {
        Span<long> held = stackalloc long[Names.Length];
        Count(held);
        if (sent is null)
        {
            // Until loading has finished nothing is paid or spent, and the holdings are as they were saved.
            if (!GameManager.instance.isLoadingFinished)
                return;

            Analytics.Log("WalletAtLaunch", Event(held));
        }
        else if (held.SequenceEqual(sent))
        {
            return;
        }

        sent = held.ToArray();
        Analytics.Log("Wallet", Event(sent));
    }

    private static (string Name, object Value)[] Event(ReadOnlySpan<long> held)
    {
        var values = new (string, object)[held.Length];
        for (int i = 0; i < held.Length; i++)
            values[i] = (Names[i], held[i]);
        return values;
    }
}
