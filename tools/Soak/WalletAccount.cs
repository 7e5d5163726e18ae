using System.Text.Json.Nodes;

namespace Purlwick.Tools.Soak;

/// <summary>
/// Keeps its own account of what the game promised, paid and took, from the events that each frame saved with it,
/// and finds the rewards that a kill lost or that were paid twice. A promise is a debt in the ledger, or a moment
/// after which the game must pay within the same run: a level newly won, a watched ad plane video, a broken video pig.
/// </summary>
internal sealed class WalletAccount
{
    // What a debt's rewards raise.
    private static readonly Dictionary<string, string> FieldOf = new()
    {
        ["Coins"] = "coins",
        ["TunaCans"] = "cans",
        ["Hearts"] = "hearts",
        ["UnlimitedMinutes"] = "unlimited",
        ["Undo"] = "undo",
        ["Spare"] = "spare",
        ["Shuffle"] = "shuffle",
        ["Magnet"] = "magnet",
    };

    // Held from one frame's save to the next launch unchanged. Unlimited time counts down while the game is away.
    private static readonly string[] Kept =
    [
        "coins", "cans", "hearts", "undo", "spare", "shuffle", "magnet", "piggy", "piggyVideo", "pass", "league",
        "balloon", "tower", "level",
    ];

    private static readonly string[] Prizes = ["coins", "cans", "hearts", "unlimited", "undo", "spare", "shuffle", "magnet"];

    private readonly Dictionary<int, Debt> owed = [];
    private readonly HashSet<int> settled = [];
    private readonly List<Debt> paidThisFrame = [];
    private readonly List<string> owedThisFrame = [];
    private readonly List<Promise> open = [];
    private Dictionary<string, int>? held;
    private bool isAdPlaneShown;
    private bool hasHeartGrown;

    public List<string> Lost { get; } = [];

    public List<string> PaidTwice { get; } = [];

    /// <summary>Kills that left a debt standing or a promise under way.</summary>
    public int KillsInWindow { get; private set; }

    /// <summary>Whether the game had promised something that it had not yet paid, or a heart had grown back.</summary>
    public bool IsInWindow => owed.Count > 0 || open.Count > 0 || hasHeartGrown;

    /// <summary>Allows at most this many hearts at a moment, when the hearts only grow back with time.</summary>
    public Func<DateTime, int>? MostHearts { get; init; }

    /// <summary>Forgets the folder's account, as it is emptied for a new start.</summary>
    public void StartAgain()
    {
        owed.Clear();
        settled.Clear();
        open.Clear();
        held = null;
    }

    public void BeginRun(int run)
    {
        isAdPlaneShown = hasHeartGrown = false;
        Run = run;
    }

    private int Run { get; set; }

    /// <summary>Takes the events of a run that reached the disk, oldest first.</summary>
    public void Take(IEnumerable<JsonObject> events)
    {
        foreach (var entry in events)
        {
            var parameters = entry["parameters"]!.AsObject();
            switch ((string)entry["event"]!)
            {
                case "Owe":
                    int id = (int)parameters["id"]!;
                    owed[id] = new Debt((string)parameters["account"]!, Parse((string)parameters["rewards"]!));
                    owedThisFrame.Add(owed[id].Account);

                    // A promise under way is kept by the debt written for it.
                    if (open.Count > 0)
                        open.RemoveAt(open.Count - 1);
                    break;
                case "Pay":
                    Settle((int)parameters["id"]!, isPaid: true);
                    break;
                case "Forgive":
                    Settle((int)parameters["id"]!, isPaid: false);
                    break;
                case "AdPlane":
                    isAdPlaneShown = true;
                    break;
                case "RewardedWatched" when isAdPlaneShown:
                    isAdPlaneShown = false;
                    open.Add(new Promise("the ad plane's reward", Prizes));
                    break;
                case var name when name.StartsWith("BreakPiggyVideo_", StringComparison.Ordinal):
                    open.Add(new Promise("the video pig's prize", Prizes));
                    break;
                case "WalletAtLaunch":
                    Launch(Holdings(parameters));
                    break;
                case "Wallet":
                    Frame(Holdings(parameters), entry["time"]!.GetValue<DateTime>().ToUniversalTime());
                    break;
            }
        }
    }

    /// <summary>Checks the ledger that a kill left against the account, and ends the run.</summary>
    /// <param name="debtsLeft">The ids of the debts in the saved preferences.</param>
    public void EndRun(IReadOnlyCollection<int> debtsLeft)
    {
        KillsInWindow += IsInWindow ? 1 : 0;
        foreach (int id in owed.Keys.Except(debtsLeft))
            Lost.Add($"run {Run}: the debt {id} for {owed[id].Account} is gone unpaid");
        foreach (int id in debtsLeft.Except(owed.Keys))
            PaidTwice.Add($"run {Run}: the debt {id} was never recorded");
        foreach (var promise in open)
            Lost.Add($"run {Run}: {promise.What}, promised and neither paid nor owed when the game was killed");
        open.Clear();
    }

    private static Dictionary<string, int> Holdings(JsonObject parameters) =>
        parameters.ToDictionary(pair => pair.Key, pair => (int)pair.Value!);

    private static Dictionary<string, int> Parse(string rewards)
    {
        var fields = new Dictionary<string, int>();
        foreach (string reward in rewards.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = reward.Split(':');
            string field = FieldOf[parts[0]];
            int amount = int.Parse(parts[1]) * (field == "unlimited" ? 60 : 1);
            fields[field] = fields.GetValueOrDefault(field) + amount;
        }

        return fields;
    }

    private void Settle(int id, bool isPaid)
    {
        if (!owed.Remove(id, out var debt))
        {
            PaidTwice.Add(settled.Contains(id)
                ? $"run {Run}: the debt {id} was settled again"
                : $"run {Run}: the debt {id} was settled and never owed");
            return;
        }

        settled.Add(id);
        if (isPaid)
            paidThisFrame.Add(debt);
    }

    private void Frame(Dictionary<string, int> now, DateTime time)
    {
        if (held is not null)
        {
            var paid = new Dictionary<string, int>();
            foreach (var debt in paidThisFrame)
            {
                foreach (var (field, amount) in debt.Rewards)
                    paid[field] = paid.GetValueOrDefault(field) + amount;
            }

            CheckFrame(now, paid);
        }

        hasHeartGrown |= MostHearts is not null && held is not null && now["hearts"] > held["hearts"];
        if (MostHearts?.Invoke(time) is { } most && now["hearts"] > most)
            PaidTwice.Add($"run {Run}: {now["hearts"]} hearts at {time:HH:mm:ss}, where time had grown {most}");

        held = now;
        paidThisFrame.Clear();
        owedThisFrame.Clear();
    }

    /// <summary>The launch holds what the last frame that reached the disk held.</summary>
    private void Launch(Dictionary<string, int> loaded)
    {
        foreach (string field in held is null ? [] : Kept)
        {
            int change = loaded[field] - held![field];
            if (change < 0)
                Lost.Add($"run {Run}: {-change} {field} went missing across the kill");
            else if (change > 0)
                PaidTwice.Add($"run {Run}: {change} {field} came from nowhere across the kill");
        }

        held = loaded;
    }

    private void CheckFrame(Dictionary<string, int> now, Dictionary<string, int> paid)
    {
        int Change(string field) => now[field] - held![field];

        foreach (var (field, amount) in paid)
        {
            // Unlimited time counts down as it pays, so its payment may fall a second short.
            int slack = field == "unlimited" ? 2 : 0;
            // Hearts grown to the cap take no more.
            bool isFull = field == "hearts" && now[field] >= Timer.UsualMaxHearts;
            if (Change(field) < amount - slack && !isFull)
                Lost.Add($"run {Run}: a payment of {amount} {field} raised them by {Change(field)}");
            else if (Change(field) > amount)
                PaidTwice.Add($"run {Run}: a payment of {amount} {field} raised them by {Change(field)}");
        }

        // A level won owes its reward from the frame that records it.
        if (Change("level") > 0 && !owedThisFrame.Contains("LevelClear") && Change("coins") <= 0)
            open.Add(new Promise($"the reward of level {held!["level"]}", ["coins"]));

        open.RemoveAll(promise => owedThisFrame.Count > 0 || promise.Fields.Any(field => Change(field) > 0));
    }

    private sealed record Debt(string Account, Dictionary<string, int> Rewards);

    private sealed record Promise(string What, string[] Fields);
}
