/*
 * Developer shortcuts that move between levels and phases, all ending in LevelSelect. JumpTo and
 * the two phase steps write the target into GameManager first and let LevelSelectNow read it back;
 * LevelSelectOne passes its numbers directly.
 */
namespace Purlwick.Game.Board;

public sealed partial class FieldSheet
{
    public void LevelSelectNext() => JumpTo(GameManager.instance.stageLevel + 1);

    public void LevelSelectNext11() => JumpTo(GameManager.instance.stageLevel + 11);

    public void LevelSelectPrev() => JumpTo(GameManager.instance.stageLevel - 1);

    public void LevelSelectPrev11() => JumpTo(GameManager.instance.stageLevel - 11);

    public void LevelSelectReset() => JumpTo(1);

    public void LevelSelectNow() => LevelSelect(GameManager.instance.stageLevel, GameManager.instance.stageLevelPhase);

    public void LevelSelectOne() => LevelSelect(1, 1);

    public void LevelSelectPhaseNext()
    {
        var game = GameManager.instance;
        // Past the last phase, a Normal level outside the DevLevel to DevFixedColorLevel range
        // moves on to phase 1 of the next. Otherwise the phase just grows, and LevelSelect decides
        // whether it wraps.
        bool advances = game.stageLevelPhase >= GameManager.PhaseCount
            && GameModeManager.instance.gameMode == GameMode.Normal
            && game.stageLevel is < Info_Level.DevLevel or > Info_Level.DevFixedColorLevel;
        (game.stageLevel, game.stageLevelPhase) =
            advances ? (game.stageLevel + 1, 1) : (game.stageLevel, game.stageLevelPhase + 1);
        LevelSelectNow();
    }

    public void LevelSelectPhasePrev()
    {
        // The developer levels must match first, or their phase 1 would fall back a level.
        // Elsewhere phase 3 becomes 2, and phase 1 becomes the previous level's last.
        var game = GameManager.instance;
        (game.stageLevel, game.stageLevelPhase) = (game.stageLevel, game.stageLevelPhase) switch
        {
            (Info_Level.DevLevel or Info_Level.DevBusLevel, _) => (game.stageLevel, 6),
            (var level, <= 1) => (level - 1, GameManager.PhaseCount),
            var (level, phase) => (level, phase - 1),
        };
        LevelSelectNow();
    }

    private void JumpTo(int level)
    {
        var game = GameManager.instance;
        game.stageLevel = level;
        game.stageLevelPhase = 1;
        game.SaveLevel();
        LevelSelectNow();
    }
}
