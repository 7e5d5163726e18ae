using System.Globalization;

namespace Purlwick.Game.Events;

/// <summary>One of the tower's thirty racers.</summary>
public sealed class CTR_BlockStateController(int index)
{
    public const int TopFloor = 15;
    public const int PlayerColor = 5;

    private const int ColorCount = 9;

    private static readonly RestTable FirstRests = new((0.2f, 2000, 7999), (0.8f, 70, 499));
    private static readonly RestTable UnseenRests = new((0.8f, 70, 399), (0.1f, 300, 999), (0.1f, 1000, 3999));
    private static readonly RestTable WatchedRests = new((0.25f, 300, 2999), (0.75f, 70, 299));

    private readonly string key = $"{CTR_PlayerManager.key_CTR_BlockInfo}{index:00}";

    public int CTRPlayerIndex => index;

    public bool IsPlayer => index == 0;

    /// <summary>0 until the racer has been set up or loaded.</summary>
    public int colorCode { get; private set; }

    public int floor { get; private set; }

    /// <summary>A rival climbs only at 0.</summary>
    public int restSec { get; private set; }

    /// <summary>Null until the tower is first shown.</summary>
    public TowerCat? Avatar { get; set; }

    public void SubRestSec() => restSec = Math.Max(0, restSec - 1);

    /// <summary>Climbs a floor, if the race is running.</summary>
    public void ProgressCatData()
    {
        var race = CTR_PlayManager.i;
        if (race.isCTR_Running != RaceState.Running || floor >= TopFloor)
            return;

        bool isWatched = race.isLoadingFinished && CTR_PanelManager.i.canvas_CTR_Running.IsActive;
        floor++;
        CTR_PlayerManager.i.AllSave();
        CTR_PlayerManager.i.AddTopThree(this);
        restSec = (isWatched ? WatchedRests : UnseenRests).Draw();
        if (isWatched)
            Avatar?.GoTo(floor);
        if (floor < TopFloor)
            return;

        race.isCTR_Running = RaceState.Ended;
        if (isWatched)
            CTR_PanelManager.i.DoProgressForAward();
        else
            PanelManager.i.RenewButtonAtHome();
    }

    public void ResetQuillmoteInfo()
    {
        do
            colorCode = IsPlayer ? PlayerColor : Rng.Range(1, ColorCount + 1);
        while (!IsPlayer && colorCode == PlayerColor);

        floor = 0;
        restSec = FirstRests.Draw();
        SaveQuillmoteInfo();
    }

    public void SaveQuillmoteInfo()
    {
        if (colorCode != 0)
            Prefs.SetString(key, $"{colorCode:00},{floor:00},{restSec}");
    }

    /// <summary>A record that is missing or makes no sense reads as "01,00,0".</summary>
    public void LoadQuillmoteInfo()
    {
        int[] parts = [.. Prefs.GetString(key).Split(',').Select(Number)];
        (colorCode, floor, restSec) = parts is [>= 1 and <= ColorCount, >= 0 and <= TopFloor, >= 0]
            ? (parts[0], parts[1], parts[2])
            : (1, 0, 0);
        if (IsPlayer)
            colorCode = PlayerColor;

        static int Number(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : -1;
    }

    /// <param name="dataHave">0 sets the racer up anew; anything else loads it.</param>
    public void Respawn(int dataHave)
    {
        if (dataHave == 0)
            ResetQuillmoteInfo();
        else
            LoadQuillmoteInfo();
    }

    public void MeRespawn(int dataHave)
    {
        Respawn(dataHave);
        RenewInfo();
    }

    public void ForceLadder(int toFloor) => Avatar?.GoTo(toFloor);

    public void ForceJump(int toFloor) => Avatar?.JumpTo(toFloor);

    /// <summary>Shows the avatar in its colour, and sends it to its floor.</summary>
    public void RenewInfo()
    {
        Avatar?.Appear(colorCode);
        Avatar?.GoTo(floor);
    }

    public void RenewInfoAtStart() => Avatar?.WalkIn(colorCode);

    public void DoEnterAtPosition(Vector2 position) => Avatar?.WalkIn(colorCode, position);
}
