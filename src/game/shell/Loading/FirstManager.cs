namespace Purlwick.Game.Shell;

/// <summary>The grants and registrations that are made once for each install.</summary>
public sealed class FirstManager : Manager<FirstManager>
{
    /// <summary>What the levels already passed would have paid into the piggy bank, and in tuna cans.</summary>
    private static int BackPay => (PlayerProgress.HighestLevel - 1) * 20;

    /// <summary>The league clears the flag itself, once its first roster is built.</summary>
    public void CheckIfFirstLeagueOpen()
    {
        if (Prefs.GetInt(PrefsKeys.isFirstLeagueOpen, 1) == 1)
            LeagueSystemManager.i.CreateAllPlayerData();
    }

    public int GetFirstTop100() => Prefs.GetInt(PrefsKeys.isFirstTop100, 1);

    public void SetFirstTop100(int value) => Prefs.SetInt(PrefsKeys.isFirstTop100, value);

    protected override void Start()
    {
        Once(PrefsKeys.isFirstPiggy, () => PiggybankManager.i.AddStockCoin(BackPay));
        Once(PrefsKeys.isFirstMetaCat, () => TunaCanManager.i.AddTunaCan(BackPay));
        Once(PrefsKeys.isFirstRank, () => DatabaseGeneralRankManager.i.IncrementCount(1));
    }

    private static void Once(string key, Action action)
    {
        if (Prefs.GetInt(key, 1) != 1)
            return;

        action();
        Prefs.SetInt(key, 0);
    }
}
