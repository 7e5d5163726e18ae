/*
 * Keeps two can counts for each cat: what it has been fed, which is stored at once, and what has
 * visibly reached it. A press calls BeginFeeding, whose routine calls AddFeed about every 0.04
 * seconds; Feed then takes the cans, throws the icons and raises the first count. AddShowingFeed
 * raises the second as cans land, which grows the cat and, at 1000, starts the reward. The second
 * count must not pass the first, or cans would show that were never fed.
 */
namespace Purlwick.Game.Economy;

/// <summary>How much each cat has eaten, and the feeding that adds to it.</summary>
public sealed partial class MetaCatProgressManager : Manager<MetaCatProgressManager>
{
    public const int CatCount = 13;
    public const int maxTunaCan = 1000;

    private const float FeedInterval = 0.04f;
    private const int ClearAllowance = 20;

    private readonly int[] progress = new int[CatCount];

    /// <summary>Runs behind <see cref="progress"/> by the cans that are in the air.</summary>
    private readonly int[] showingProgress = new int[CatCount];

    private Coroutine? hold;
    /// <summary>
    /// Cans in hand when the press began. AddFeed opens the shop only if this was zero, so running
    /// out in the middle of a hold just ends the feeding.
    /// </summary>
    private int lastTuna;

    public IReadOnlyList<MetaCatRootController> MetaCat_ControllerList { get; } =
        [.. Enumerable.Range(0, CatCount).Select(index => new MetaCatRootController(index))];

    public bool isAddFeed { get; private set; }
    public bool isClearFeedingTime { get; private set; }

    private static int Current => MetaCatPanelManager.i.MetaCatIndex;

    public static bool IsCat(int index) => index is >= 0 and < CatCount;

    public float GetFeedRatio() => GetFeedRatioByIndex(Current);

    public float GetFeedRatioByIndex(int index) => RatioOf(progress, index);

    public float GetShowingFeedRatio() => RatioOf(showingProgress, Current);

    /// <summary>
    /// An index that is not a cat, such as 13 for the trailing panel, reads cat 0, whereas the
    /// ratios give 1 for it.
    /// </summary>
    public int GetMetaCat_Progress(int index) => progress[IsCat(index) ? index : 0];

    public int GetMetaCat_ShowingProgress(int index) => showingProgress[IsCat(index) ? index : 0];

    public bool IsThisCatFinished() => GetFeedRatio() >= 1;

    /// <summary>Finding one for the first time arms the style tutorial.</summary>
    public bool IsAnyCatFinished() => FindFinishedCat() >= 0;

    public int GetFinishedCat() => Math.Max(0, FindFinishedCat());

    public Vector2 GetMetaCatMouth() =>
        MetaCat_ControllerList[Math.Min(Current, CatCount - 1)].MetaCat_Mouth.WorldPosition;

    /// <summary>Right after a cleared level, only the cans that it earned may be fed.</summary>
    public void SetClearFeedingTime(bool on)
    {
        // Read and cleared before anything else, so one doubled result counts once: the allowance
        // is 40 cans instead of 20, and 0 when switched off.
        bool isDouble = ResultManager.instance.isDouble;
        ResultManager.instance.isDouble = false;
        isClearFeedingTime = on;
        TunaCanManager.i.clearTunaCan = on ? ClearAllowance * (isDouble ? 2 : 1) : 0;
        if (!on)
            return;

        if (isDouble)
        {
            SoundManager.instance.PlaySoundPlay(Sound_Play.FinishTrumpet);
            SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        }

        TunaCanPanelManager.i.RenewTuna();
    }

    /// <summary>A feed button went down. The feeding goes on until the pointer is lifted.</summary>
    public void BeginFeeding()
    {
        if (UIManager.instance.sceneEnum is not (SceneEnum.Feed or SceneEnum.Style) || !IsCat(Current))
            return;

        // An earlier routine may still be in its wait; with isAddFeed true again it would go on
        // beside the new one and feed twice as fast.
        hold?.Stop();
        isAddFeed = true;
        hold = StartRoutine(RoutineAddFeed());
    }

    public void AddFeed(int amount)
    {
        if (!GameManager.instance.isLoadingFinished)
            return;

        var cans = TunaCanManager.i;
        if (cans.tunaCan < amount || !IsCat(Current) || (isClearFeedingTime && cans.clearTunaCan <= 0))
        {
            isAddFeed = false;
            if (lastTuna <= 0)
                TunaCanPanelManager.OpenMiniTunaShop();
        }
        else if (!IsThisCatFinished())
        {
            Feed(Current, amount);
        }
    }

    /// <summary>Cans have arrived. They count for the cat they were thrown to, whichever is showing now.</summary>
    public void AddShowingFeed(int amount = 1)
    {
        // The current cat goes first if it still has cans to come, then the lowest index that has;
        // -1 means that no cat is waiting and the arrival is dropped.
        int cat =
            IsExpectingCans(Current) ? Current : Enumerable.Range(0, CatCount).FirstOrDefault(IsExpectingCans, -1);
        if (!IsCat(cat))
            return;

        showingProgress[cat] = Math.Min(showingProgress[cat] + amount, progress[cat]);
        RenewMetaCatToShowing(cat);
    }

    public void RenewMetaCat(int index)
    {
        if (!IsCat(index))
            return;

        // The size jumps to the stored count, but the finished mark goes by the shown one, so it
        // waits for cans still in the air.
        MetaCat_ControllerList[index].Grow(GetFeedRatioByIndex(index));
        RenewObjectByData(index);
    }

    public void AddFeedToTheMax()
    {
        // AddFeed can refuse, for instance when the allowance after a level is used up. Comparing
        // with the count before the call ends the loop then; -1 lets the first round through.
        for (int before = -1; !IsThisCatFinished() && TunaCanManager.i.tunaCan > 0 && progress[Current] != before;)
        {
            before = progress[Current];
            AddFeed(1);
        }
    }

    public void SubFeed(int amount)
    {
        if (TunaCanManager.i.tunaCan >= amount && IsCat(Current))
        {
            Store(Current, progress[Current] - amount);
            showingProgress[Current] = Math.Min(showingProgress[Current], progress[Current]);
        }

        RenewMetaCat(Current);
    }

    public void ResetFeed()
    {
        for (int cat = 0; cat < CatCount; cat++)
            Store(cat, 0);
        Array.Clear(showingProgress);
    }

    protected override void Awake()
    {
        for (int cat = 0; cat < CatCount; cat++)
            progress[cat] = showingProgress[cat] = Prefs.GetInt(PrefsKeys.MetaCatProgress(cat + 1));
        rewardPopPanel.In(Layers.Effects);
    }

    protected override void Start() => StartRoutine(PayRewardsLeftOwing());

    protected override void Update()
    {
        if (!Pointer.IsDown)
            isAddFeed = false;
    }

    /// <summary>
    /// The cast avoids whole-number division: 250 cans give 0.25, not 0. Anything that is not a cat
    /// counts as full, so it is never hungry.
    /// </summary>
    private static float RatioOf(int[] cans, int index) => IsCat(index) ? (float)cans[index] / maxTunaCan : 1;

    private bool IsExpectingCans(int cat) => IsCat(cat) && showingProgress[cat] < Math.Min(progress[cat], maxTunaCan);

    private int FindFinishedCat()
    {
        int cat = Array.FindIndex(progress, cans => cans >= maxTunaCan);
        if (cat >= 0 && !Prefs.HasKey(PrefsKeys.shouldShowStyleTutorial))
            Prefs.SetInt(PrefsKeys.shouldShowStyleTutorial, 1);
        return cat;
    }

    private Routine RoutineAddFeed()
    {
        lastTuna = TunaCanManager.i.tunaCan;
        while (isAddFeed)
        {
            AddFeed(1);
            yield return Wait.Seconds(FeedInterval);
        }
    }

    private void Feed(int cat, int amount)
    {
        var cans = TunaCanManager.i;
        SkillManager.instance.SubTimeToSkillDefaultTimer(1);
        cans.SubTunaCan(amount);
        cans.clearTunaCan = Math.Max(0, cans.clearTunaCan - amount);
        ItemSpawnManager.i.ForceSpawnIcon(TunaCanPanelManager.i.Position_TunaCanIcon, amount, Icon_SeasonPass.TunaCan);
        // Stored before the check below, so that the can that reaches 1000 also records the debt,
        // while the payment waits until showingProgress gets there.
        Store(cat, progress[cat] + amount);
        if (progress[cat] >= maxTunaCan)
            OweReward(cat);
        TunaCanPanelManager.i.RenewTuna();
    }

    private void Store(int cat, int cans)
    {
        progress[cat] = cans;
        Prefs.SetInt(PrefsKeys.MetaCatProgress(cat + 1), cans);
    }

    private void RenewMetaCatToShowing(int index)
    {
        MetaCat_ControllerList[index].Grow(RatioOf(showingProgress, index));
        MetaCatPanelManager.i.RenewProgressGauge();
        RenewObjectByData(index);
        // AddShowingFeed gets here only for a cat that was shown below 1000, so one filling starts
        // one payment.
        if (showingProgress[index] >= maxTunaCan)
            StartRoutine(GetCompleteReward(index));
    }

    private void RenewObjectByData(int index) =>
        MetaCat_ControllerList[index].MarkFinished(showingProgress[index] >= maxTunaCan);
}
