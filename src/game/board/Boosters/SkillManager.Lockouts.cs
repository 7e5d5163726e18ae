namespace Purlwick.Game.Board;

// A lockout is a timer below zero. Each call brings a recovery of its own, so lockouts that overlap do not add up.
public sealed partial class SkillManager
{
    /// <summary>Below zero, taps and boosters are refused.</summary>
    public float SkillDefaultTimer { get; private set; }

    /// <summary>Below zero, boosters are refused.</summary>
    public float SkillOnlySkillTimer { get; private set; }

    /// <summary>Also opens the board's input gate when it answers true.</summary>
    public bool IsGoodToClickAndSkill()
    {
        if (SkillDefaultTimer < 0)
            return false;

        GameManager.instance.isPanelOn = false;
        return true;
    }

    public bool IsGoodToSkill() => SkillOnlySkillTimer >= 0;

    public void SubTimeToSkillDefaultTimer(float delay)
    {
        SkillDefaultTimer -= delay;
        StartRoutine(AddRunSkillDefaultTimer());
    }

    public void SubTimeToSkillOnlySkillTimer(float delay)
    {
        SkillOnlySkillTimer -= delay;
        StartRoutine(AddRunSkillOnlySkillTimer());
    }

    public void SkillConditionReset()
    {
        SkillDefaultTimer = 0;
        SkillOnlySkillTimer = 0;
        isRouteSkillRunning = false;
    }

    private Routine AddRunSkillDefaultTimer()
    {
        while (!IsGoodToClickAndSkill())
        {
            SkillDefaultTimer += Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    private Routine AddRunSkillOnlySkillTimer()
    {
        while (!IsGoodToSkill())
        {
            SkillOnlySkillTimer += Time.DeltaTime;
            yield return Wait.Frame;
        }
    }
}
