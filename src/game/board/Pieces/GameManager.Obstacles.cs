/*
 * Passes a re-check of the board's obstacles on to the FieldSheet's pipes and pins and to the key,
 * cage and balloon managers.
 */
namespace Purlwick.Game.Board;

// The obstacles' share of a re-check, and the pool that a blast draws on.
public sealed partial class GameManager
{
    public PoolManager poolManager { get; } = new();

    public static void DoAllCheckPipe() => FieldSheet.instance.pipeList.ForEach(pipe => pipe.CallExtract());

    /// <summary>
    /// Can be repeated freely: DoRestorePin returns at once for a pin that is still in.
    /// </summary>
    public static void AllCheckPin()
    {
        foreach (var pin in FieldSheet.instance.wall_PinList)
        {
            if (pin.CheckOpen())
                pin.DoRemovePin();
            else
                pin.DoRestorePin();
        }
    }

    public static void DoAllCheckKey() => KeyManager.instance.AllCheckKey();

    public static void DoAllCheckHammer() => CageManager.instance.AllCheckHammer();

    public static void DoAllCheckBalloon() => BalloonManager.i.AllCheckBalloon();
}
