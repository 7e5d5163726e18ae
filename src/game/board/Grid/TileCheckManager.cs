namespace Purlwick.Game.Board;

/// <summary>Counts the obstacles that changed the board during a re-check, which then has to run once more.</summary>
public sealed class TileCheckManager : Manager<TileCheckManager>
{
    private int isNewMechanism;

    public void Add_isNewMechanism()
    {
        isNewMechanism++;
        Log.Info("Add_isNewMechanism activated");
    }

    public void SetZero_isNewMechanism() => isNewMechanism = 0;

    public bool GetIsNeedToCheck() => isNewMechanism > 0;
}
