/*
 * Sorts a level number into built-in levels, the daily bus map, developer slots or a fallback, and
 * builds the matching record. LoadStage is the entry: it resets the panel and the colour mode,
 * then branches by range. Built-in levels and bus maps take their record from LevelTable and go on
 * to Lessons, while developer levels read tempPhase. All of these end in SetStage, which depends
 * on the game mode and colour mode held by GameModeManager, so both have to be set before it runs.
 */
namespace Purlwick.Game.Levels;

/// <summary>The level catalogue: turns a level and a phase into a board, with its caption or tutorial.</summary>
public sealed partial class Info_Level : Manager<Info_Level>
{
    public const int DevLevel = 99999;
    public const int DevBusLevel = 100000;
    public const int DevSecondLevel = 100001;
    public const int DevFixedColorLevel = 100002;

    private const int LastAnnouncedLevel = 965;
    private const int FirstReviewLevel = 21;
    private const int LevelsBetweenReviews = 50;

    private static readonly LocalizeString NoBoard = new(
        "There is no stage Data. please contact us by mail",
        "스테이지 정보가 없어요. 메일로 문의해 주세요",
        "ステージのデータがありません。メールでお問い合わせください",
        "找不到關卡資料，請寄信與我們聯絡");

    /// <summary>The twelve developer slots: three phases each of 99999, 100001, 100000 and 100002.</summary>
    public Data[] tempPhase { get; } = [.. Enumerable.Repeat(new Data(), 12)];

    /// <summary>
    /// The mode for phase 1 of DevLevel; phase 2 takes devGameMode02 and phase 3 is Normal.
    /// </summary>
    public GameMode devGameMode01 { get; set; }

    public GameMode devGameMode02 { get; set; }

    private static FieldSheet Field => FieldSheet.instance;

    private static GameModeManager Modes => GameModeManager.instance;

    public void CheckHardLevel(int level) =>
        Modes.gameDifficulty = HardLevels.Contains(level) ? GameDifficulty.Hard : GameDifficulty.Normal;

    /// <summary>
    /// Not a pure query: the answer is also stored in GameManager.
    /// </summary>
    public bool IsHardLevel(int level) => GameManager.instance.isHardLevel = HardLevels.Contains(level);

    /// <summary>Builds a phase on the board that <see cref="FieldSheet.LevelSelect"/> has cleared.</summary>
    public void LoadStage(int level, int phase)
    {
        GameManager.instance.SetIsPanelOn(false);
        // Cleared first, so that a level which sets no colour mode does not inherit fixed colours
        // from the one before.
        Modes.SetCatColorFixed(false);
        switch (level)
        {
            case >= 1 and <= LevelTable.LastLevel or LevelTable.TestLevel:
                LoadBuiltIn(level, phase);
                break;
            // Levels 0, -1 and -2 lead to the last level, and the stage counters are rewritten
            // first to name it.
            case >= -2 and <= 0:
                GameManager.instance.stageLevel = LevelTable.LastLevel;
                GameManager.instance.stageLevelPhase = 1;
                Field.LevelSelect(LevelTable.LastLevel, 1);
                break;
            // Levels 951 to 965 put the final canvas over the last level. The panel flag is set
            // last, because loading a stage starts by switching the panel off.
            case > LevelTable.LastLevel and <= LastAnnouncedLevel:
                Field.LevelSelect(LevelTable.LastLevel, 1);
                GameManager.instance.canvas_Final.Show();
                GameManager.instance.isPanelOn = true;
                break;
            case LevelTable.BusLevel:
                LoadBusMap(phase);
                break;
            case >= DevLevel and <= DevFixedColorLevel:
                LoadDevSlot(level, phase);
                break;
            default:
                GameManager.instance.DoTextWarning(NoBoard);
                break;
        }

        // Due in phase 1 of level 21 and of multiples of 50: 100 % 50 is 0, so level 100 counts.
        AskForReview(phase == 1 && (level == FirstReviewLevel || level % LevelsBetweenReviews == 0));
    }

    /// <summary>Lays out a record's floor and builds its stage, with its buses on a colour-fixed bus map.</summary>
    public static void SetStage(Data record)
    {
        Field.SetTileRoot(record.sizeX, record.sizeY);
        bool isBuilt = Field.SetStage(record);
        // A stage that was not built gets no buses.
        if (isBuilt && Modes is { gameMode: GameMode.Bus, isCatColorFixed: true })
            Modes.SetBusColorlist(record.busOrder);
    }

    private static void LoadBuiltIn(int level, int phase)
    {
        // A missing record leaves the board unbuilt and shows no lesson.
        if (LevelTable.Find(level, phase) is not { } record)
            return;

        Modes.SetCatColorFixed(LevelTable.IsColorFixed(level, phase));
        SetStage(record);
        Lessons.Show(level, phase);
    }

    private static void LoadBusMap(int day)
    {
        // The mode comes before LoadBuiltIn, because SetStage sets the bus list only in Bus mode.
        Modes.SetGameMode((int)GameMode.Bus);
        Modes.SetCatColorFixed(true);
        // The day is also the phase that is looked up; day 7 is logged as MAP-00007.
        EventLogManager.instance.string_BusLevelInfo = $"{Clock.Now.Month}Month, {Clock.Now.Day}Day, MAP-{day:D5}";
        LoadBuiltIn(LevelTable.BusLevel, day);
    }

    private static void AskForReview(bool isDue)
    {
        var review = ReviewManager.instance;
        if (!isDue)
        {
            review.isReviewOn = false;
        }
        else if (Prefs.GetInt(ReviewManager.key_isReviewSent) == 0)
        {
            // The stored flag is written as the request opens, so later due levels do not ask
            // again.
            review.isReviewOn = true;
            Prefs.SetInt(ReviewManager.key_isReviewSent, 1);
            review.SetCanvasReviewStar(true);
        }
    }

    private void LoadDevSlot(int level, int phase)
    {
        Modes.SetCatColorFixed(level is DevBusLevel or DevFixedColorLevel);
        if (phase is < 1 or > 3)
        {
            // Past its three phases, DevLevel or DevBusLevel starts over at phase 1; the other two
            // developer levels build nothing.
            if (level is DevLevel or DevBusLevel)
                LoadStage(level, 1);
            return;
        }

        (int firstSlot, Modes.gameMode) = (level, phase) switch
        {
            (DevLevel, 1) => (0, devGameMode01),
            (DevLevel, 2) => (0, devGameMode02),
            (DevLevel, _) => (0, GameMode.Normal),
            (DevSecondLevel, _) => (3, GameMode.Normal),
            (DevBusLevel, _) => (6, GameMode.Bus),
            _ => (9, GameMode.Normal),
        };
        // Phases count from 1 and slots from 0: phase 2 of DevSecondLevel reads slot 3 + 2 - 1 =
        // 4.
        SetStage(tempPhase[firstSlot + phase - 1]);
    }
}
