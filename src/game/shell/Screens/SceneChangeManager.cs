namespace Purlwick.Game.Shell;

/// <summary>Remembers where the player came from.</summary>
public sealed class SceneChangeManager : Manager<SceneChangeManager>
{
    public LastSceneEnum lastSceneEnum { get; set; } = LastSceneEnum.Home;

    public LastChangeCause lastChangeCause { get; private set; }

    /// <summary>Records one of the two game modes or home, and ignores any other place.</summary>
    public void SetLastSceneEnum(LastSceneEnum place)
    {
        if (place is LastSceneEnum.Game_Normal or LastSceneEnum.Game_Bus or LastSceneEnum.Home)
            lastSceneEnum = place;
    }

    public void SetLastChangeCause(LastChangeCause cause)
    {
        if (Enum.IsDefined(cause))
            lastChangeCause = cause;
    }
}
