namespace Purlwick.Game.Services;

/// <summary>
/// A plane that tows a reward across the home screen now and then. Tapping it trades a video for the reward.
/// </summary>
public sealed class AdPlainState : Manager<AdPlainState>
{
    private const float FlightSeconds = 20;
    private const string Account = "AdPlane";

    private static readonly (float Below, Reward Reward)[] Odds =
    [
        (0.05f, Reward.Coins(10)),
        (0.10f, Reward.Coins(20)),
        (0.15f, Reward.Coins(30)),
        (0.30f, Reward.Hearts(1)),
        (0.45f, Reward.Hearts(3)),
        (0.60f, Reward.UnlimitedMinutes(10)),
        (0.70f, Reward.UnlimitedMinutes(20)),
        (0.80f, Reward.Undo()),
        (0.90f, Reward.Spare()),
        (float.PositiveInfinity, Reward.Shuffle()),
    ];

    private readonly AdPlane plane;
    private int AdPlaneCountToday;

    public AdPlainState() => plane = new AdPlane(AwardReward).Hidden();

    public Reward Reward { get; private set; }

    public static Reward RewardFor(float draw) => Odds.First(row => draw < row.Below).Reward;

    public void DoFlyAd() => StartRoutine(FlyAd());

    public void SetWait()
    {
        StopAllRoutines();
        plane.Hide();
    }

    public void AwardReward()
    {
        SkillManager.instance.SubTimeToSkillDefaultTimer(0.5f);
        Timer.instance.CheckAndSetInternet();
        TryPlayVideo();
        SetWait();
        Timer.instance.AdPlainRestCount = Rng.Range(200, 300);
    }

    // Its flight crosses both icon columns, so it passes in front of them and takes the press where it covers one.
    protected override void Awake()
    {
        UIManager.instance.CanvasUIOnHome.Add(plane.Ordered(1));
        Ledger.i.OpenAccount(Account, debt => PayReward(debt.Rewards[0]));
    }

    private Routine FlyAd()
    {
        Reward = RewardFor(Rng.Value);
        plane.TakeOff(Reward, height: Rng.ForLooks(0, 0.8f), vibeTime: Rng.ForLooks(1, 5));
        Node start = MetaCatPanelManager.i.Position_BalloonRight;
        Node end = MetaCatPanelManager.i.Position_BalloonLeft;
        plane.WorldPosition = start.WorldPosition;
        yield return Wait.Over(
            FlightSeconds, t => plane.WorldPosition = Vector2.Lerp(start.WorldPosition, end.WorldPosition, t));
        plane.Hide();
    }

    private void TryPlayVideo()
    {
        if (!Timer.instance.isConnected)
        {
            PanelManager.i.SetCanvasNoConnect(true);
            Analytics.Log("AdPlane_Fail", ("AdPlaneCountToday", AdPlaneCountToday));
            return;
        }

        if (!AdMediationManager.instance.IsRewardedAdReady())
        {
            GameManager.instance.DoTextWarning(LanguageManager.string_SystemPreparing);
            return;
        }

        // Owed from the frame the video is watched to its end, and paid a moment after it has closed.
        var reward = Reward;
        AdMediationManager.instance.ShowRewarded(onWatched: () =>
        {
            var debt = Ledger.i.Owe(Account, [reward]);
            After(0.2f, () => Ledger.i.Pay(debt));
        });
        Analytics.Log("AdPlane", ("AdPlaneCountToday", ++AdPlaneCountToday));
    }

    private static void PayReward(Reward reward)
    {
        if (reward.Kind != RewardKind.Hearts)
        {
            reward.Grant();
            return;
        }

        // Unlike bought hearts, these stop at the cap.
        Timer.instance.AddHearts(reward.Amount);
        ItemSpawnManager.i.ForceSpawnIcon(Vector2.Zero, reward.Amount, Icon_SeasonPass.Heart00);
    }
}
