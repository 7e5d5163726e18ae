/*
 * Keeps the pass's progress in Prefs: the points, the purchase, the banked coins and, for each
 * track, a string with one state character per step. Points are saved first and CheckRewardMeter
 * then opens the steps they reach, so whoever adds points must call both. Claim marks a cell and
 * then pays it through Give. OnRenewProgress tells the screen to read everything again.
 */
namespace Purlwick.Game.Events;

/// <summary>
/// The monthly pass: a point for each cleared level, two tracks of rewards, and a bank for the points beyond.
/// </summary>
public sealed class SeasonPassManager : Manager<SeasonPassManager>
{
    /// <summary>
    /// Must equal the sum of the needs in SeasonPassSteps, because banking starts where the last
    /// step ends.
    /// </summary>
    public const int PointsOfAllSteps = 100;
    public const int PointsOfAFullBank = 600;
    public const int PointsPerDeposit = 10;
    public const int CoinsPerDeposit = 15;

    public event Action? OnRenewProgress;

    public int levelClearPoint => Math.Max(0, Prefs.GetInt(PrefsKeys.SeasonPassLevelClearPoint, 0));

    public int highestSeasonPassStep_A => SeasonPassSteps.StepAt(levelClearPoint);

    public bool IsBought => Prefs.GetInt(PrefsKeys.isSeasonPassBought_A, 0) == 1;

    /// <summary>
    /// Whole deposits only: 137 points give 37 / 10 = 3 deposits, or 45 coins. Up to 109 points
    /// give 0, and from 600 on the bank stays at 750.
    /// </summary>
    public static int BankAt(int points) =>
        (Math.Clamp(points, PointsOfAllSteps, PointsOfAFullBank) - PointsOfAllSteps)
        / PointsPerDeposit * CoinsPerDeposit;

    public void FunctionStart() => CheckRewardMeter();

    /// <summary>
    /// Saves the points and renews the bank, but opens no step and raises no event;
    /// CheckRewardMeter does both.
    /// </summary>
    public void AddLevelClearPoint(int point) => SaveLevelClearPoint(levelClearPoint + point);

    /// <summary>
    /// Opens the steps that the points have reached. A map of the wrong form keeps the claims that can be read.
    /// </summary>
    public void CheckRewardMeter()
    {
        int reached = highestSeasonPassStep_A;
        foreach (var track in Enum.GetValues<PassTrack>())
        {
            // The new map is built in full from the old one before it is stored. A step beyond the
            // reached one goes back to Ahead even if it was claimed, so a fall in points also
            // clears those claims.
            SaveMap(track, step =>
                step > reached ? PassCellState.Ahead
                : StateOf(track, step) == PassCellState.Claimed ? PassCellState.Claimed
                : PassCellState.Reached);
        }

        OnRenewProgress?.Invoke();
    }

    /// <summary>
    /// A missing map or a short one yields character 0, which is none of the named states, so such
    /// a step cannot be claimed until CheckRewardMeter rewrites the map.
    /// </summary>
    public PassCellState StateOf(PassTrack track, int step) => (PassCellState)MapOf(track).ElementAtOrDefault(step);

    public bool CanClaim(PassTrack track, int step) =>
        StateOf(track, step) == PassCellState.Reached && (track == PassTrack.Free || IsBought);

    public void Claim(PassTrack track, int step)
    {
        // Also stops a repeated tap, since the first one has already left the cell Claimed.
        if (!CanClaim(track, step))
            return;

        // Marked first, because the grant that raises the heart maximum reads the mark.
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SaveMap(track, other => other == step ? PassCellState.Claimed : StateOf(track, other));
        Give(track, step);
    }

    /// <summary>
    /// Pays whatever the state is and does not mark the cell; Claim is the guarded way in.
    /// </summary>
    public void Give(PassTrack track, int step)
    {
        if (track == PassTrack.Free)
            GiveSeasonPassReward(step);
        else
            GiveRoyalPassReward(step);
        OnRenewProgress?.Invoke();
    }

    /// <summary>Puts a cell in its next state, and a claimed one back to the first.</summary>
    public void CycleState(PassTrack track, int step)
    {
        var next = StateOf(track, step) == PassCellState.Claimed ? PassCellState.Ahead : StateOf(track, step) + 1;
        SaveMap(track, other => other == step ? next : StateOf(track, other));
        OnRenewProgress?.Invoke();
    }

    public void GiveSeasonPassReward(int index) => SeasonPassSteps.RewardsOf(PassTrack.Free, index).Grant();

    public void GiveRoyalPassReward(int index)
    {
        // Step 0 is the premium step that pays hearts, so it alone has the timer check the pass
        // before the grant.
        if (index == 0)
        {
            Timer.instance.CheckPassBought();
            ItemSpawnManager.i.SpawnIcon(Icon_SeasonPass.Heart02);
        }

        SeasonPassSteps.RewardsOf(PassTrack.Premium, index).Grant();
    }

    /// <summary>Premium cells count even when the pass is not bought.</summary>
    public bool IsThereUnclaimRewardA() =>
        Enum.GetValues<PassTrack>().Any(track => MapOf(track).Contains((char)PassCellState.Reached));

    public void ToggleIsSeasonPassBought_A(int num) => Prefs.SetInt(PrefsKeys.isSeasonPassBought_A, num);

    public void Dev_ResetPoint()
    {
        // Cleared before the check, because step 0 is reached even at 0 points and would otherwise
        // keep its claim.
        foreach (var track in Enum.GetValues<PassTrack>())
            SaveMap(track, _ => PassCellState.Ahead);
        SaveLevelClearPoint(0);
        CheckRewardMeter();
    }

    public void Dev_PassOn() => SetBoughtAndRenew(1);

    public void Dev_PassOff() => SetBoughtAndRenew(0);

    public void Dev_ProgressPoint() => AddPointsAndRenew(1);

    public void Dev_ProgressPoint100() => AddPointsAndRenew(100);

    protected override void Awake()
    {
        UIManager.instance.CanvasSeasonPassA.FillWhenShown(() => new CanvasSeasonPass());
        PanelManager.i.CanvasSeasonPassNotice.FillWhenShown(() => new SeasonPassNotice());
        Layers.Popups.Add(new SeasonPassBonusBankReward());
    }

    protected override void Start() => FunctionStart();

    private static string KeyOf(PassTrack track) =>
        track == PassTrack.Free ? PrefsKeys.SeasonPassFreeTrack : PrefsKeys.SeasonPassPremiumTrack;

    private static string MapOf(PassTrack track) => Prefs.GetString(KeyOf(track));

    /// <summary>
    /// Writes one character for each step, in step order, so the position in the string is the step
    /// number.
    /// </summary>
    private static void SaveMap(PassTrack track, Func<int, PassCellState> stateOf) =>
        Prefs.SetString(
            KeyOf(track),
            string.Concat(Enumerable.Range(0, SeasonPassSteps.Count).Select(step => (char)stateOf(step))));

    private static void SaveLevelClearPoint(int points)
    {
        Prefs.SetInt(PrefsKeys.SeasonPassLevelClearPoint, points);
        RenewBank();
    }

    /// <summary>This month's bank, unless last month's still waits there to be claimed.</summary>
    public static void RenewBank()
    {
        int points = Math.Max(0, Prefs.GetInt(PrefsKeys.SeasonPassLevelClearPoint, 0));
        // Below one deposit the stored coins are left as they are. While the flag is 1 they are
        // last month's; SeasonPassBonusBankReward pays them, clears the flag and calls this again
        // to store the current month's.
        if (BankAt(points) < 1 || Prefs.GetInt(PrefsKeys.hasBonusBankCalculated, 0) == 1)
            return;

        Prefs.SetInt(PrefsKeys.SeasonPassBonusBankCoin, BankAt(points));
        Prefs.Save();
    }

    private void SetBoughtAndRenew(int num)
    {
        ToggleIsSeasonPassBought_A(num);
        // The flag alone raises no event; this call makes the open screen show the change.
        CheckRewardMeter();
    }

    private void AddPointsAndRenew(int points)
    {
        AddLevelClearPoint(points);
        CheckRewardMeter();
    }
}
