namespace Purlwick.Tools.Harness;

// Losing and winning a level without playing it through.
public sealed partial class TestGame
{
    /// <summary>Fills the line with seven cats that make no set, and waits until the level is lost.</summary>
    public void Overflow()
    {
        FieldSheet.instance.DeleteStage();
        GameModeManager.instance.SetCatColorFixed(true);
        Info_Level.SetStage(Board("112233412344", "22222..", "2222222"));
        WaitForBoard();
        for (int x = 1; x <= 7; x++)
            TapCat(x, 0);
        WaitUntil(() => !GameManager.instance.isGamerunning);
    }

    /// <summary>Turns down every page of the continue offer.</summary>
    public void DeclineOffer()
    {
        while (Shows<PlayOnPanel>())
        {
            Wait(0.55f);
            Tap("Close");
        }
    }

    /// <summary>Starts the player's level, wins it by taps, and takes the reward, sitting out any ad.</summary>
    /// <param name="isStarted">The level is already on the board.</param>
    public void WinAndClaimLevel(bool isStarted = false)
    {
        int level = PlayerProgress.HighestLevel;
        if (!isStarted)
            StartLevel(level);
        WinLevel();
        WaitUntil(() => Shows<FullScreenAd>() || (CanTap("Claim") && Shows($"Level {level} Clear!")));
        if (Shows<FullScreenAd>())
            WatchAd();
        Wait(1);
        Tap("Claim");
        Wait(3);
    }

    /// <summary>Counts the last phase of the player's level as cleared, which opens the result board.</summary>
    public void ClearLastPhase()
    {
        StartLevel(PlayerProgress.HighestLevel, GameManager.PhaseCount);
        GameManager.instance.DoClearLevel();
        WaitUntil(Shows<ResultBoard>);
    }
}
