namespace Purlwick.Tools.Harness;

// Playing on from level to level by clicks alone, through whatever opens on the way.
public sealed partial class TestGame
{
    /// <summary>What a player in a hurry presses, the most wanted first.</summary>
    private static readonly string[] WaysOn =
        ["CloseAd", "Focus", "FreeSpin", "Claim", "Confirm", "Continue", "Close", "Later", "Home", "Feed"];

    private bool IsAtHome =>
        UIManager.instance.sceneEnum == SceneEnum.Home && IsReachable(UIManager.instance.Button_Start);

    /// <summary>Starts the player's level, wins it, claims the reward and ends on the home screen.</summary>
    /// <param name="beforeEachPress">Sees every screen that has to be pressed through.</param>
    public void PlayNextLevel(Action<string>? beforeEachPress = null)
    {
        // A new player is put straight into the first level.
        if (UIManager.instance.sceneEnum != SceneEnum.Game)
        {
            PressOnUntil(() => IsAtHome, beforeEachPress);
            Tap(UIManager.instance.Button_Start);
        }

        for (int phase = 1; phase <= GameManager.PhaseCount; phase++)
        {
            PressOnUntil(() => CanTap("Pause") && !GameManager.instance.isPanelOn, beforeEachPress);
            WinPhase();
        }

        Wait(3);
        PressOnUntil(() => IsAtHome, beforeEachPress);
    }

    public void PressOnUntil(Func<bool> hasArrived, Action<string>? beforeEachPress = null)
    {
        Wait(1);
        for (int tries = 0; !hasArrived(); tries++)
        {
            if (tries > 40)
                throw new TimeoutException(
                    $"There is no way on at level {PlayerProgress.HighestLevel}. {DescribeScreen()}");

            if (Array.Find(WaysOn, CanTap) is { } button)
            {
                beforeEachPress?.Invoke(button);
                if (button == "Feed")
                    Hold(button, 2);
                else
                    Tap(button);
            }

            Wait(1);
        }
    }
}
