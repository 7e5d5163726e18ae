/*
 * Builds the popup for one finished league week and pays out its coins when Claim is pressed. The
 * constructor takes the outcome as an argument but reads tier, last rank and reward from
 * LeagueSystemManager, so those must be settled before the window is made. The popup is given no
 * close action; GetRewardButton claims the gold, takes the window down and opens the next popup.
 */
namespace Purlwick.Game.Events;

/// <summary>The window that tells how last week ended, and pays for it.</summary>
public sealed class CanvasLeagueResult : Widget
{
    /// <summary>
    /// Caps the coin icons that fly, not the coins paid: a claim of 120 sends 10 icons, a claim of
    /// 6 sends 6.
    /// </summary>
    private const int MostFlyingCoins = 10;

    public CanvasLeagueResult(LeagueResultEnum result)
    {
        var league = LeagueSystemManager.i;
        var (title, message, tone, mascot, light, animation) = result switch
        {
            LeagueResultEnum.Promote =>
                (LeagueTexts.Promoted, LeagueTexts.WellDone, Theme.Green, Mascot.Happy, "sunset", "stand_idle3"),
            LeagueResultEnum.Demote =>
                (LeagueTexts.Demoted, LeagueTexts.TryAgain, Theme.Purple, Mascot.Sad, "dusk", "down_idle1"),
            _ => (LeagueTexts.Survived, LeagueTexts.KeepGoing, Theme.Blue, Mascot.None, "day", "stand_idle2"),
        };
        this.Filling().Add(new Popup(title, onClose: null, mascot, tone)
        {
            new Showcase(light)
            {
                new Trophy(310).RenewTrophy(league.leagueTier).At(80, 0).With(new Anim_OpenPop()),
                Showcase.Standing(1, animation, 190, -190),
                new Chip(LeagueTexts.FinalRank.Format(league.LastRank), height: 68).On(Anchor.Bottom),
            },
            new Column
            {
                new Label(league.Tier.Title, Theme.Heading.Sized(68), Popup.ContentWidth, 100),
                new Label(message, Theme.Sentence.Sized(38), Popup.ContentWidth, 56),
            },
            new Box(Theme.Inset, Popup.ContentWidth, 170)
            {
                new Row(Theme.SmallGap)
                {
                    // The first matching arm wins and the two lowest limits are exclusive, so 100
                    // gives coins-3, 71 gives coins-2, 70 gives coins-1 and 50 the single coin.
                    new Image(CoinsFor(league.rewardGold), 140),
                    new Label($"{league.rewardGold}", Theme.Yellow.Text(88)),
                },
            },
        }.WithFooter(new Button(Theme.Confirm, LeagueTexts.Claim, GetRewardButton)));
        if (result == LeagueResultEnum.Promote)
            Add(new Confetti().At(0, 300));
    }

    /// <summary>A single coin up to a chest, in six steps; the reward icons have only five.</summary>
    private static Sprite CoinsFor(int amount) => amount switch
    {
        >= 200 => "icons/coins-5",
        >= 150 => "icons/coins-4",
        >= 100 => "icons/coins-3",
        > 70 => "icons/coins-2",
        > 50 => "icons/coins-1",
        _ => "icons/coin",
    };

    private static void GetRewardButton()
    {
        var league = LeagueSystemManager.i;
        // The count of flying coins follows what the claim returns, not the amount read when the
        // window was built.
        int gold = league.ClaimReward();
        ItemSpawnManager.i.ForceSpawnIcon(Vector2.Zero, Math.Min(gold, MostFlyingCoins), Icon_SeasonPass.Coin01);
        LeagueSystemUIManager.i.SetCanvasLeagueResultOff();
        ItemSpawnManager.i.ForceSpawnIcon(Vector2.Zero, LeagueTier.TrophyOf(league.leagueTier));
        PanelManager.i.Open(HomePopup.WeekendPackage);
    }
}
