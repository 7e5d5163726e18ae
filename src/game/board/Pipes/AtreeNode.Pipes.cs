namespace Purlwick.Game.Board;

public sealed partial class AtreeNode
{
    /// <summary>The pipes whose front tile this is, in the order they were built and will empty.</summary>
    public List<BlockPipe> aimedPipeList { get; } = [];

    public void CallAimedPipeListActivate() =>
        aimedPipeList.Find(pipe => pipe.blockInPipeList.Count > 0)?.ForceExtractCat();

    /// <summary>Makes room for a returning cat or obstacle: the cat on the tile goes back into its pipe.</summary>
    public void CallAimedPipeListRevert(BlockState? returningCat = null)
    {
        foreach (var pipe in aimedPipeList)
        {
            pipe.RefillCat(returningCat);
            if (returningCat is not null)
                pipe.WelcomeBack(returningCat);
            TileCheckManager.i.Add_isNewMechanism();
        }
    }
}
