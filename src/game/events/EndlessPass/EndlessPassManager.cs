namespace Purlwick.Game.Events;

/// <summary>The weekly ladder of gifts, taken one at a time: free, for an ad, or bought.</summary>
public sealed class EndlessPassManager : Manager<EndlessPassManager>
{
    private static readonly LocalizeString Locked = new(
        "Available from Level 25", "레벨 25부터 진입 가능합니다", "レベル25から遊べるよ", "第25關開放");

    public event Action? Advanced;

    public int endlessLevel => Prefs.GetInt(PrefsKeys.EndlessPassLevel, 0);

    /// <summary>The list index of the step so many places after the one to take.</summary>
    public int GetLevelIndex(int ahead) => EndlessSO.ListIndexOf(endlessLevel + ahead);

    public void AcceptReward()
    {
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        if (EndlessSO.endlessProperties[GetLevelIndex(0)].iapID is { } productId)
            PurchaseManager.instance.DoPurchase(productId);
        else
            GetReward();
    }

    public void OnNextEndlessLevel()
    {
        if (RefusesDuringPurchase())
            return;

        Prefs.SetInt(PrefsKeys.EndlessPassLevel, endlessLevel + 1);
        Advanced?.Invoke();
    }

    /// <summary>
    /// Moves on past a bought step. A second purchase of it that arrives later pays its gifts and skips nothing.
    /// </summary>
    public void OnStepBought(string productId)
    {
        if (EndlessSO.endlessProperties[GetLevelIndex(0)].iapID == productId)
            OnNextEndlessLevel();
    }

    public void CloseEndlessUI()
    {
        bool shouldSeasonPassOpen =
            PlayerProgress.HasEvents && Prefs.GetInt(PrefsKeys.isSeasonPassShown, 0) <= 0
                && LoadingManager.i.isDailyReward;
        LoadingManager.i.isDailyReward = false;
        SoundManager.instance.PlaySoundPop();
        if (shouldSeasonPassOpen)
        {
            UIManager.instance.SceneChangeIntoSeasonPassA();
            return;
        }

        UIManager.instance.SceneChangeIntoHome();
        bool isHeartDue = DateManager.instance.IsWeekend() && Prefs.GetInt(PrefsKeys.isWeekendFirst, 0) <= 0;
        PanelManager.i.Open(isHeartDue ? HomePopup.WeekendFreeHeart : HomePopup.LeagueStart);
    }

    protected override void Awake()
    {
        UIManager.instance.CanvasEndlessPass.FillWhenShown(() => new CanvasEndlessPass());
        PanelManager.i.Button_EndlessPass.Clicked += OpenFromHome;
        PanelManager.i.Register(HomePopup.EndlessPass, CheckFirstShow);
    }

    private static void OpenFromHome()
    {
        LoadingManager.i.isDailyReward = false;
        if (PlayerProgress.HasEndlessPass)
            UIManager.instance.SceneChangeIntoEndlessPass();
        else
            GameManager.instance.DoTextWarning(Locked);
    }

    private static void CheckFirstShow()
    {
        if (PlayerProgress.HasEndlessPass && Prefs.GetInt(PrefsKeys.isEndlessVisited, 0) == 0)
            UIManager.instance.SceneChangeIntoEndlessPass();
    }

    private static bool RefusesDuringPurchase()
    {
        if (PurchaseManager.instance.isPurchaseProcessing)
            GameManager.instance.DoTextWarning(StoreTexts.Busy);
        return PurchaseManager.instance.isPurchaseProcessing;
    }

    private void GetReward()
    {
        // Asked before paying, or a step that may not advance could be taken again and again.
        if (RefusesDuringPurchase())
            return;

        int index = GetLevelIndex(0);
        if (!EndlessSO.IsAdStep(index))
            TakeStep(index);
        else if (AdMediationManager.instance.IsRewardedAdReady())
            AdMediationManager.instance.ShowRewarded(onWatched: () => TakeStep(index));
        else
            GameManager.instance.DoTextWarning(LanguageManager.string_WaitingAds);
    }

    // A video's step is paid and passed in the frame that it is watched to its end, or not at all.
    private void TakeStep(int index)
    {
        EndlessSO.endlessProperties[index].Rewards.Grant();
        OnNextEndlessLevel();
    }
}
