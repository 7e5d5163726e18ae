namespace Purlwick.Game.Board;

public sealed partial class AtreeNode
{
    /// <summary>The pipes whose front tile this is, in the order they were built, which is the order they empty in.</summary>
    public List<BlockPipe> aimedPipeList { get; } = [];

    public void CallAimedPipeListActivate() =>
        aimedPipeList.Find(pipe => pipe.blockInPipeList.Count > 0)?.ForceExtractCat();

    /// <summary>Clears the tile for a returning cat or obstacle: the cat on it goes back into the pipe it came from.</summary>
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
