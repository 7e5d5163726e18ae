namespace Purlwick.Game.Events;

/// <summary>The player's own row under the global board: the rank among all installs, and its percentile.</summary>
public sealed class MyRankBar : RankRow
{
    private readonly Label text_Ratio;

    public MyRankBar() : base(LevelStyle, isPinned: true)
    {
        textRank.Y = 20;
        tagLeft.Add(text_Ratio = new Label("", Theme.Yellow.Text(32), tagLeft.Width - 20, 40).At(0, -26));
    }

    private static string LastRank => Prefs.GetString(DatabaseManager.key_myLastRank, "");

    public void RenewMyRankBar()
    {
        var ranks = DatabaseGeneralRankManager.i;
        int level = PlayerProgress.HighestLevel;
        bool isNewHighest = Prefs.GetInt(DatabaseManager.key_isNewHighest, 1) == 1;
        bool isUnchanged = !isNewHighest && DatabaseManager.i.IsRankRenewed && ranks.RegisteredLevel == level;

        // The built-in table only stands in for a rank from the cloud until there is one: it must not replace it.
        if (LastRank == "" || (isUnchanged && !ranks.IsRankedRemotely))
            ranks.GetMyRankInfoAndRenewMyRankBarFromLocalData();
        if (!isUnchanged)
            ranks.GetMyRankInfoAndRenewMyRankBar(level);

        ShowLastRank();
        ShowPlayer(MyProfile.StoredName, RankingTexts.Level.Format(level), isMine: true);
        DatabaseManager.i.RenewData().Cache("RankMy");
    }

    public void ShowLastRank()
    {
        const string prefix = DatabaseGeneralRankManager.RatioPrefix;
        string ratio = Prefs.GetString(DatabaseManager.key_myLastRatio, "");
        textRank.Text = LastRank;
        text_Ratio.Text = ratio.StartsWith(prefix, StringComparison.Ordinal)
            ? RankingTexts.Top.Format(ratio[prefix.Length..])
            : ratio;
    }
}
