namespace Purlwick.Game.Economy;

// The reward for a finished cat. What is still owed is stored with the last can and struck off with each payment, so a
// quit at any moment neither loses nor repeats a part of it.
public sealed partial class MetaCatProgressManager
{
    private const int RewardSeconds = 3600;
    private const int RewardCoins = 50;
    private const int RewardCans = 50;

    private readonly CompletionBubble rewardPopPanel = new(RewardCoins, RewardCans);

    [Flags]
    private enum Owed
    {
        Nothing = 0,
        Hearts = 1,
        Coins = 2,
        Cans = 4,
    }

    private static string OwedKey(int cat) => $"MetaCat{cat + 1:D2}_RewardOwed";

    private static Owed OwedTo(int cat) => (Owed)Prefs.GetInt(OwedKey(cat));

    private static void OweReward(int cat) => Prefs.SetInt(OwedKey(cat), (int)(Owed.Hearts | Owed.Coins | Owed.Cans));

    private static bool StrikeOff(int cat, Owed part)
    {
        var owed = OwedTo(cat);
        Prefs.SetInt(OwedKey(cat), (int)(owed & ~part));
        return owed.HasFlag(part);
    }

    private Routine PayRewardsLeftOwing()
    {
        int[] cats = [.. Enumerable.Range(0, CatCount).Where(cat => OwedTo(cat) != Owed.Nothing)];
        yield return Wait.Until(() => GameManager.instance.isLoadingFinished);
        foreach (int cat in cats)
            yield return Wait.For(GetCompleteReward(cat));
    }

    private Routine GetCompleteReward(int cat)
    {
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SoundManager.instance.PlaySoundCat();
        rewardPopPanel.PopUp();
        if (StrikeOff(cat, Owed.Hearts))
        {
            Analytics.Log($"MetaCat{cat:D2}_Complete_", ("HighestLevel", PlayerProgress.HighestLevel));
            Timer.instance.AddInfinite(RewardSeconds);
        }

        UIManager.instance.RaiseRenewIconAtMain();
        yield return Wait.Seconds(0.1f);

        if (StrikeOff(cat, Owed.Coins))
            CoinManager.instance.AddCoin(RewardCoins);
        yield return Wait.Seconds(0.8f);

        if (StrikeOff(cat, Owed.Cans))
            TunaCanManager.i.AddTunaCan(RewardCans);
        yield return Wait.Seconds(1);

        rewardPopPanel.Shrink();
        IsAnyCatFinished();

        // A level that was started meanwhile is left alone: coming home starts the tutorial too.
        if (UIManager.instance.sceneEnum != SceneEnum.Game)
            FocusHighlight.instance.StartTutorial();
    }
}
