namespace Purlwick.Game.Board;

/// <summary>How the current level is played: its mode, its difficulty and, in bus mode, its queue of buses.</summary>
public sealed partial class GameModeManager : Manager<GameModeManager>
{
    private const string key_phase_Bus = "phase_Bus";

    public GameMode gameMode { get; set; }

    public GameDifficulty gameDifficulty { get; set; }

    /// <summary>The stage's colour string names each cat's colour instead of counting triples.</summary>
    public bool isCatColorFixed { get; set; }

    public int phase_Bus { get; private set; } = 1;

    /// <summary>Switches to normal or bus mode; any other index, the developer mode's too, changes nothing.</summary>
    public void SetGameMode(int index)
    {
        if ((GameMode)index is not (GameMode.Normal or GameMode.Bus))
            return;

        gameMode = (GameMode)index;
        SceneChangeManager.i.lastSceneEnum =
            gameMode == GameMode.Bus ? LastSceneEnum.Game_Bus : LastSceneEnum.Game_Normal;
    }

    public void SetGameDifficulty(int index)
    {
        if (Enum.IsDefined((GameDifficulty)index))
            gameDifficulty = (GameDifficulty)index;
    }

    public void SetCatColorFixed(bool isFixed) => isCatColorFixed = isFixed;

    public void SetBusDate(int phase) => phase_Bus = phase;

    public void SetPhase_Bus(int phase)
    {
        phase_Bus = phase;
        SaveModeInfo();
    }

    public void SaveModeInfo() => Prefs.SetInt(key_phase_Bus, phase_Bus);

    protected override void Start() => phase_Bus = Prefs.GetInt(key_phase_Bus, 1);

    protected override void OnQuit() => SaveModeInfo();
}
