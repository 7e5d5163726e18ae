using System.Text;
using System.Text.Json;

namespace Purlwick.Game.Economy;

/// <summary>
/// What the game owes the player. A debt is written in the frame that spends or records what earns it, and struck off in
/// the frame that pays it, both in one save; so a kill at any moment leaves the player either owed or paid, once. A
/// launch pays whatever a kill left standing, before anything can be spent.
/// </summary>
public sealed class Ledger : Manager<Ledger>
{
    private const string key_OwedRewards = "OwedRewards";

    private static readonly JsonSerializerOptions CompactJson = new(Json.Options) { WriteIndented = false };

    private static readonly LocalizeString PaidAtLaunch = new(
        "Here's the reward you didn't get to collect!",
        "받지 못한 보상을 드렸어요!",
        "受け取れなかったごほうびをどうぞ！",
        "這是上次沒領到的獎勵！");

    private readonly Dictionary<string, Action<Debt>> payers = [];
    private List<Debt> debts = [];

    public IReadOnlyList<Debt> Debts => debts;

    /// <summary>Settles the account's debts in its own way, in place of granting their rewards.</summary>
    public void OpenAccount(string account, Action<Debt> pay) => payers[account] = pay;

    public Debt Owe(string account, IEnumerable<Reward> rewards, string terms = "")
    {
        var debt = new Debt(debts.Select(owed => owed.Id).DefaultIfEmpty().Max() + 1, account, [.. rewards], terms);
        debts.Add(debt);
        Save();
        string promised = string.Join(",", debt.Rewards.Select(reward => $"{reward.Kind}:{reward.Amount}"));
        Analytics.Log("Owe", ("id", debt.Id), ("account", account), ("rewards", promised));
        return debt;
    }

    public bool IsOwed(Debt? debt) => debt is not null && debts.Exists(owed => owed.Id == debt.Id);

    /// <summary>The oldest debt still owed on the account.</summary>
    public Debt? Find(string account) => debts.FirstOrDefault(debt => debt.Account == account);

    /// <summary>Pays the debt if it is still owed, and says whether it was.</summary>
    public bool Pay(Debt? debt)
    {
        if (!StrikeOff(debt, "Pay"))
            return false;

        if (payers.TryGetValue(debt!.Account, out var pay))
            pay(debt);
        else
            debt.Rewards.Grant();
        return true;
    }

    /// <summary>Strikes the debt off unpaid, as when what it promised never came to be.</summary>
    public bool Forgive(Debt? debt) => StrikeOff(debt, "Forgive");

    /// <summary>Pays every debt left from an earlier run, oldest first, and tells the player.</summary>
    public void PayWhatIsOwed()
    {
        if (debts.Count == 0)
            return;

        foreach (var debt in debts.ToArray())
        {
            Log.Info($"Paying what a run left owing: {debt.Account} {string.Join(", ", debt.Rewards)}");
            Pay(debt);
        }

        GameManager.instance.DoTextWarning(PaidAtLaunch);
    }

    protected override void Awake() => debts = Load();

    private static List<Debt> Load()
    {
        string stored = Prefs.GetString(key_OwedRewards);
        if (stored.Length == 0)
            return [];

        var debts = Json.TryParse<List<Debt>>(Encoding.UTF8.GetBytes(stored));
        if (debts is null || debts.Any(debt => debt is null || debt.Account is null || debt.Rewards is null))
        {
            Log.Error($"Error loading {key_OwedRewards}: {stored}");
            return [];
        }

        return debts;
    }

    private bool StrikeOff(Debt? debt, string how)
    {
        if (debt is null || debts.RemoveAll(owed => owed.Id == debt.Id) == 0)
            return false;

        Save();
        Analytics.Log(how, ("id", debt.Id), ("account", debt.Account));
        return true;
    }

    private void Save() => Prefs.SetString(key_OwedRewards, JsonSerializer.Serialize(debts, CompactJson));
}
