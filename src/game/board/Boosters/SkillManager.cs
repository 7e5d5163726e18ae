/*
 * Holds the booster counts in memory, mirrors them in the saved preferences and decides whether a
 * use may start and how it is paid. LoadSkillCount fills the counts at the start and again before
 * a grant; SaveSkillCount writes them all and then raises ButtonsRenewed. A use passes
 * PassesEntryRule and PassesCommonGate before Pay takes its cost. Counts of past uses live only in
 * the preferences.
 */
namespace Purlwick.Game.Board;

/// <summary>The boosters that the player owns, what a use costs, and the lockouts that hold input back.</summary>
public sealed partial class SkillManager : Manager<SkillManager>
{
    private static readonly LocalizeString AvailableFrom = new(
        "Available from level {0}", "{0}레벨부터 사용할 수 있어요", "レベル{0}から使えるよ", "第{0}關開放使用");

    /// <summary>
    /// All boosters start with an entry of zero, so a lookup before the first load finds its key.
    /// </summary>
    private readonly Dictionary<Booster, int> skillCounts = Booster.All.ToDictionary(booster => booster, _ => 0);
    private int isNoAdsBought;

    /// <summary>Raised when the buttons have to show other counts, or another level's locks.</summary>
    public event Action? ButtonsRenewed;

    public bool isRewardReceived { get; set; }

    public bool isRouteSkillRunning { get; set; }

    /// <summary>The cats that are walking between the board and the line, in either direction.</summary>
    public List<BlockState> ListGetOutGetBack { get; } = [];

    public int CountOf(Booster booster) => skillCounts[booster];

    /// <summary>
    /// Replaces the counts in memory, so a change that has not been saved is lost here.
    /// </summary>
    public void LoadSkillCount()
    {
        foreach (var booster in Booster.All)
            skillCounts[booster] = LoadSkill(booster.CountKey);
        isNoAdsBought = LoadSkill(PrefsKeys.NoAdsBought);
        RenewSkillButtons();
    }

    public void SaveSkillCount()
    {
        foreach (var booster in Booster.All)
            Prefs.SetInt(booster.CountKey, skillCounts[booster]);
        SaveNoAdsBought();
        // Must follow the writes, because the buttons read their counts from the preferences.
        RenewSkillButtons();
    }

    public void SaveNoAdsBought() => Prefs.SetInt(PrefsKeys.NoAdsBought, isNoAdsBought);

    /// <summary>The number of no-ads purchases; any at all removes the ads.</summary>
    public int GetIsNoAdsBought() => isNoAdsBought = Prefs.GetInt(PrefsKeys.NoAdsBought, 0);

    public void BuyNoAdsBought()
    {
        // Only the value in memory grows here; the save below writes it along with the booster
        // counts.
        isNoAdsBought++;
        SaveSkillCount();
    }

    public void RenewSkillButtons() => ButtonsRenewed?.Invoke();

    public void AddCountOnSkill01(int count, Vector2? startPos = null) => Grant(Booster.Undo, count, startPos);

    public void AddCountOnSkill02(int count, Vector2? startPos = null) => Grant(Booster.Spare, count, startPos);

    public void AddCountOnSkill03(int count, Vector2? startPos = null) => Grant(Booster.Shuffle, count, startPos);

    public void AddCountOnSkill04(int count, Vector2? startPos = null) => Grant(Booster.Magnet, count, startPos);

    /// <param name="startPos">The world point that the icons fly from, if not from the usual place.</param>
    public void Grant(Booster booster, int count, Vector2? startPos = null)
    {
        // Reloading first makes the grant add to what is stored: 2 saved and 3 granted gives 5.
        LoadSkillCount();
        skillCounts[booster] += count;
        SaveSkillCount();
        if (startPos is not { } start)
        {
            ItemSpawnManager.instance.ForceSpawnIcon(count, booster.Icon);
            return;
        }

        ItemSpawnManager.instance.ForceSpawnIcon(start, count, booster.Icon);
        // The save above has already renewed the buttons once; this second renewal comes a second
        // after the icons set off.
        After(Wait.RealSeconds(1), RenewSkillButtons);
    }

    /// <summary>
    /// A number that belongs to no booster raises no count, but the event is still logged.
    /// </summary>
    public void SaveSkillUsedCountWithOneAdd(int num)
    {
        if (Booster.All.FirstOrDefault(booster => booster.Number == num) is { } used)
            Prefs.SetInt(used.UsedCountKey, UsedCountOf(used) + 1);

        Analytics.Log(
            "use_skill",
            ("skill_01", UsedCountOf(Booster.Undo)),
            ("skill_02", UsedCountOf(Booster.Spare)),
            ("skill_03", UsedCountOf(Booster.Shuffle)),
            ("skill_04", UsedCountOf(Booster.Magnet)),
        ("coinpaid", CoinManager.instance.coinPaid),
            ("level", GameManager.instance.stageLevel),
            ("phase", GameManager.instance.stageLevelPhase),
        ("userId", UserDataManager.instance.UserId));
    }

    protected override void Start() => LoadSkillCount();

    private static int UsedCountOf(Booster booster) => Prefs.GetInt(booster.UsedCountKey, 0);

    private static int LoadSkill(string key)
    {
        // A missing key is created with zero, so it exists from the first load on.
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, 0);
        return Prefs.GetCount(key);
    }

    /// <summary>False, after telling the player why, when the booster is locked or cannot be paid for.</summary>
    private bool PassesEntryRule(Booster booster)
    {
        var game = GameManager.instance;
        // On the free level itself neither stock nor coins are needed, which matches the early
        // return in Pay.
        if (game.stageLevel == booster.FreeLevel)
            return true;

        bool isLocked = game.stageLevel < booster.FreeLevel;
        // The order picks the answer. A locked Magnet always names its level; another locked
        // booster does so only if the player has stock or enough coins, and otherwise the mini
        // shop opens.
        if (isLocked && booster == Booster.Magnet)
            game.DoTextWarning(LanguageManager.string_WarnLevel(booster.FreeLevel));
        else if (skillCounts[booster] <= 0 && CoinManager.instance.coin < booster.Price)
            game.SetMiniShop(true);
        else if (isLocked)
            game.DoTextWarning(AvailableFrom.Format(booster.FreeLevel));
        else
            return true;
        return false;
    }

    /// <summary>
    /// IsGoodToClickAndSkill also lowers isPanelOn when it answers true. That happens even if one
    /// of the tests after it refuses, but not while a booster is running.
    /// </summary>
    private bool PassesCommonGate() =>
        !isRouteSkillRunning
        && IsGoodToClickAndSkill()
        && ListGetOutGetBack.Count == 0
        && IsGoodToSkill();

    /// <summary>
    /// Stock goes before coins. Whether the coins suffice is not tested here, so PassesEntryRule
    /// must have passed first.
    /// </summary>
    private void Pay(Booster booster)
    {
        if (GameManager.instance.stageLevel == booster.FreeLevel)
            return;

        if (skillCounts[booster] > 0)
        {
            skillCounts[booster]--;
            SaveSkillCount();
            return;
        }

        // Brings a count below zero back to zero. This branch does not save the counts; that is
        // left to the caller.
        skillCounts[booster] = 0;
        CoinManager.instance.SubCoin(booster.Price);
    }
}
