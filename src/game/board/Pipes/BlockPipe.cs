namespace Purlwick.Game.Board;

/// <summary>A cat house: a queue of hidden cats that come out, one at a time, onto the tile in front of it.</summary>
public sealed class BlockPipe : BoardPiece
{
    private const float WakeUpLockout = 0.3f;

    private readonly SpriteRenderer pipeObject = new();
    private readonly Label numberAmount = PieceArt.Lettering(34, 36);
    private int fullLength;

    public BlockPipe(AtreeNode tile) : base(tile) => Add(pipeObject.Holding(numberAmount));

    /// <summary>The hidden cats; the first comes out next.</summary>
    public List<BlockState> blockInPipeList { get; } = [];

    public PipeArrow pipeArrow { get; private set; }

    /// <summary>The front tile; none when the pipe faces off the floor.</summary>
    public AtreeNode? startTile { get; private set; }

    /// <summary>The cat that a push-back would take in again.</summary>
    public BlockState? latestBlock { get; private set; }

    /// <summary>True for the one frame between a cat's release and its waking.</summary>
    public bool isExtracting { get; private set; }

    public void SetPipe(PipeArrow arrow, int amount)
    {
        pipeArrow = arrow;
        numberAmount.Position = arrow.PlatePosition;
        startTile = FieldSheet.instance.TileAt(Position + arrow.Step);
        startTile?.aimedPipeList.Add(this);
        for (fullLength = 0; fullLength < amount; fullLength++)
            InsertCat();
        RenewText();
    }

    public bool CheckEmpty() => startTile is { isEmpty: true };

    public void CallExtract()
    {
        if (CheckEmpty() && !isExtracting && blockInPipeList.Count > 0)
            ForceExtractCat();
    }

    /// <summary>Releases the next cat although the front tile is taken: its holder is just leaving.</summary>
    public void ForceExtractCat()
    {
        latestBlock = blockInPipeList[0];
        startTile!.isEmpty = false;
        Release(latestBlock);
        StartRoutine(WakeUpBlock(latestBlock));
    }

    /// <summary>
    /// Gives up any cat of the queue for good. It never holds the front tile, and is never taken back.
    /// </summary>
    public void ForceExtractCatInMiddle(BlockState block)
    {
        fullLength--;
        block.isPipe = false;
        Release(block);
    }

    /// <summary>Takes the cat in front back in, to make room for an obstacle or for a cat that returns.</summary>
    public void RefillCat(BlockState? newLatestBlock = null)
    {
        // A cat that has gone on to the line is no longer the pipe's to take.
        if (latestBlock is not { IsOnItsTile: true } cat || cat == newLatestBlock)
            return;

        blockInPipeList.Insert(0, cat);
        cat.HideInPipe();
        latestBlock = null;
        Burst.Puffs(cat, count: 4, radius: 0.4f);
        RenewText();
        Bounce();
    }

    /// <summary>A cat that returns to the front tile is again the one that came out last.</summary>
    public void WelcomeBack(BlockState cat)
    {
        if (cat.startPipe == this && blockInPipeList.Count < fullLength)
            latestBlock = cat;
    }

    private void InsertCat()
    {
        var cat = FieldSheet.instance.AddCat(startTile ?? tile_Start);
        cat.startPipe = this;
        cat.HideInPipe();
        blockInPipeList.Add(cat);
    }

    private void Release(BlockState cat)
    {
        blockInPipeList.Remove(cat);
        cat.Show();
        cat.StartRoutine(CatController.CatWakeUp(pipeArrow, cat));
        TileCheckManager.i.Add_isNewMechanism();
        RenewText();
        Bounce();
    }

    private Routine WakeUpBlock(BlockState cat)
    {
        isExtracting = true;
        yield return Wait.Frame;

        // Within that frame an undo may have pushed the cat back, or the Magnet taken it.
        if (cat.IsOnItsTile)
            cat.WakeUp();
        SkillManager.instance.SubTimeToSkillOnlySkillTimer(WakeUpLockout);
        isExtracting = false;
    }

    private void RenewText()
    {
        bool isEmpty = blockInPipeList.Count == 0;
        pipeObject.Sprite = pipeArrow.Body(isEmpty);
        numberAmount.Text = $"{blockInPipeList.Count}";
        numberAmount.Alpha = isEmpty ? 0.5f : 1;
    }

    private void Bounce()
    {
        pipeObject.KillTweens();
        pipeObject.Punch(0.16f);
    }
}
