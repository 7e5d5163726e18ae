/*
 * Keeps a racer's state in Prefs, under keys made from its number, so a new object with the same
 * number reads the same racer. Progress has two forms: score_true counts fractions, while score is
 * the whole step shown. AddScoreTrue moves both and sets a rest when a step is gained;
 * SetScoreTrue stores the points and reports a finish to the manager. FirstSetUp prepares a racer
 * for a race, and InsertData replaces one and lets it glide.
 */
namespace Purlwick.Game.Events;

/// <summary>One of the five racers. It lives in the preference store, where a bad value reads as the default.</summary>
public sealed partial class CleanerState : Node
{
    public const int PlayerNumber = 3;
    public const int PlayerColor = 5;

    private const int ColorCount = 7;

    private static readonly RestTable FirstRests = new((0.3f, 240, 14399), (0.4f, 70, 599), (0.3f, 70, 179));
    private static readonly RestTable StepRests = new((0.01f, 240, 14399), (0.39f, 70, 179), (0.6f, 70, 599));

    /// <summary>
    /// Bouncer stands twice, which doubles its share of the picks. Player is left out because
    /// SetRandom gives it by number.
    /// </summary>
    private static readonly CleanerType[] Kinds =
    [
        CleanerType.SteadyRunner, CleanerType.Follower, CleanerType.Jumper,
        CleanerType.Random, CleanerType.Bouncer, CleanerType.Bouncer,
    ];

    private readonly (string Color, string Kind, string Progress, string Step, string Level, string Pause) keys;

    public CleanerState(int number)
    {
        num_Cleaner = number;
        keys = (Key("colorCode_"), Key("balloonType_"), Key("score_true_"), Key("score_"), Key("level_"),
            Key("leftBalloonSeconds_"));

        string Key(string prefix) => $"{prefix}{number:00}";
    }

    public int num_Cleaner { get; }

    public bool IsPlayer => num_Cleaner == PlayerNumber;

    public int colorCode => Read(keys.Color, least: 1, most: ColorCount, fallback: 1);

    public CleanerType CleanerType => (CleanerType)Read(keys.Kind, 0, (int)CleanerType.TimeRunner, fallback: 1);

    public int yoyoLevel => Read(keys.Level, least: 1, most: 3, fallback: 1);

    public string string_Name
    {
        get => Prefs.GetString($"string_Name_{num_Cleaner:00}", $"#{num_Cleaner}");
        set => Prefs.SetString($"string_Name_{num_Cleaner:00}", value);
    }

    /// <summary>True progress, in points.</summary>
    public float score_true => Prefs.GetFloat(keys.Progress) is >= 0 and < int.MaxValue and var points ? points : 0;

    /// <summary>The step that the balloon shows.</summary>
    public int score
    {
        get => Read(keys.Step, least: 0, most: int.MaxValue, fallback: 0);
        private set => Prefs.SetInt(keys.Step, value);
    }

    /// <summary>A racer gains nothing while it rests.</summary>
    public int leftCleanerSeconds
    {
        get => Read(keys.Pause, least: 0, most: int.MaxValue, fallback: 0);
        set => Prefs.SetInt(keys.Pause, value);
    }

    private static RacingManager_Cleaner Race => RacingManager_Cleaner.i;

    public void FirstSetUp()
    {
        SetRandom();
        FallToStart();
        MakeFirstLeftCleanerSeconds();
        // Comes last, as it draws the colour and progress that the lines above have just stored.
        InstantRenewData();
    }

    /// <summary>Replaces the racer's kind, progress and name, and glides it up to that progress.</summary>
    public void InsertData(CleanerType type, float points, string name)
    {
        Prefs.SetInt(keys.Kind, (int)type);
        string_Name = name;
        SetScoreTrue(points);
        DoRenewData();
    }

    public void MakeFirstLeftCleanerSeconds() => leftCleanerSeconds = FirstRests.Draw();

    public void MakeLeftBalloonSeconds() => leftCleanerSeconds = StepRests.Draw();

    public void MakeLeftBalloonSeconds(int num) => leftCleanerSeconds += num;

    /// <summary>
    /// From 1.75 points at step 1, adding 0.5 gives 2.25, so a rest is drawn and score becomes 2;
    /// from 1.25 it gives 1.75 and nothing more happens. The shown step moves by one however large
    /// the gain.
    /// </summary>
    public void AddScoreTrue(float add)
    {
        SetScoreTrue(score_true + add);
        if ((int)score_true == score)
            return;

        MakeLeftBalloonSeconds();
        score++;
    }

    public void SetScoreTrue(float points)
    {
        // Stored first, so that CrossFinishLine finds the new points. Points above the goal are
        // kept as they are, and the later trim to the goal calls CrossFinishLine again for the
        // same racer.
        Prefs.SetFloat(keys.Progress, points);
        if (points >= RacingManager_Cleaner.goal)
            Race.CrossFinishLine(this);
    }

    /// <summary>Brings the shown step level with the true progress, and returns it.</summary>
    public int GetScore() => score = (int)score_true;

    public void FallToStart()
    {
        SetScoreTrue(0);
        score = 0;
    }

    /// <summary>
    /// A stored colour of 9 lies outside 1 to 7 and reads as 1; the bad value stays in the store.
    /// </summary>
    private static int Read(string key, int least, int most, int fallback) =>
        Prefs.GetInt(key, fallback) is var value && value >= least && value <= most ? value : fallback;

    private void SetRandom()
    {
        Prefs.SetInt(keys.Kind, (int)(IsPlayer ? CleanerType.Player : Rng.Pick(Kinds)));
        Prefs.SetInt(keys.Level, Rng.Range(1, 4));
        Prefs.SetInt(keys.Color, IsPlayer ? PlayerColor : Rng.Range(1, ColorCount + 1));
    }
}
