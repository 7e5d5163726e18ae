namespace Purlwick.Game.Board;

// Taps on the board, and the re-check that follows every change of it.
public sealed partial class GameManager
{
    private const float CheckDelay = 0.1f;

    private Coroutine? setUpCheck;

    public bool isLateAllCheckBlockRunning { get; private set; }

    public int DoLateAllCheckBlockCount { get; private set; }

    /// <summary>Answers a tap on a cat as its state allows.</summary>
    public void TapBlock(BlockState block)
    {
        if (!block.isReady && !block.isWaiting && !block.isPipe)
        {
            block.DoShake();
            return;
        }

        if (!block.isClickable || block.isPipe)
            return;

        isFocused = true;
        isOutfocusedInGameToReturn = false;
        var skills = SkillManager.instance;
        if (skills.isRouteSkillRunning || !skills.IsGoodToClickAndSkill())
            return;

        skills.SubTimeToSkillDefaultTimer(0.06f);
        if (block is { isReady: true, isSpare: true })
            CallBackSpare(block);
        else if (block is { isReady: true, isWaiting: false })
            SendOut(block);
        DoLateAllCheckBlock();
    }

    /// <summary>Has the obstacles and then every cat look at the board again, a moment from now.</summary>
    public void DoLateAllCheckBlock()
    {
        DoLateAllCheckBlockCount++;
        StartRoutine(LateAllCheckBlock());
    }

    public void DoLateAllCheckBlockForSetUp()
    {
        setUpCheck?.Stop();
        setUpCheck = StartRoutine(LateAllCheckBlockForSetUp());
    }

    public void AllCheckMechanism()
    {
        DoAllCheckPipe();
        AllCheckPin();
        DoAllCheckKey();
        DoAllCheckHammer();
        DoAllCheckBalloon();
        AllCheckBlock();
    }

    public void AllCheckBlock()
    {
        var field = FieldSheet.instance;
        MagnetLine.instance.CheckMagnetLine();
        field.blockRoot.ForEach(OneCheckBlock);
    }

    public void OneCheckBlock(BlockState block)
    {
        // A cat on its way back would be woken, and could be tapped, before it is home. Its arrival asks again.
        if (!FieldSheet.instance.returningBlockList.Contains(block))
            block.Evaluate();
    }

    private static void CallBackSpare(BlockState block)
    {
        var line = WaitingLine.instance;
        if (Mode == GameMode.Dev)
            return;

        if (line.blockNumberList.Count >= WaitingLine.SlotCount)
        {
            block.DoShake();
            return;
        }

        SoundManager.instance.PlaySoundPlay(Sound_Play.BlockClick);
        SkillManager.instance.SubTimeToSkillDefaultTimer(0.5f);
        SkillManager.instance.SubTimeToSkillOnlySkillTimer(0.2f);
        line.ReturnSpare(block);
        FieldSheet.instance.blockHistory.Clear();
    }

    private void SendOut(BlockState block)
    {
        SoundManager.instance.PlaySoundPlay(Sound_Play.BlockClick);
        if (!isGamerunning || !block.FindRoute())
            return;

        // Only a cat that really leaves can be undone.
        FieldSheet.instance.blockHistory.Add(block);
        block.DoGetOut();
    }

    private void HandleTap()
    {
        if (Pointer.PressOnWorld is not { } point || isPanelOn || !IsOnGameScreen)
            return;

        // A cat that is just passing by must not swallow a tap meant for the one behind it.
        var cats = Physics.OverlapCircle(point, 0).Select(collider => collider.Node).OfType<BlockState>();
        if (cats.FirstOrDefault(block => block.isClickable) is { } tapped)
            TapBlock(tapped);
    }

    private Routine LateAllCheckBlock()
    {
        isLateAllCheckBlockRunning = true;
        TileCheckManager.i.SetZero_isNewMechanism();
        yield return Wait.Seconds(CheckDelay);
        AllCheckMechanism();

        // A cat that a pipe has just released needs a frame to wake.
        yield return Wait.Frame;
        yield return Wait.Frame;
        AllCheckBlock();
        isLateAllCheckBlockRunning = false;

        yield return Wait.Seconds(CheckDelay);
        if (!TileCheckManager.i.GetIsNeedToCheck())
            yield break;

        Log.Info($"DoLateAllCheckBlock Plus activated = {DoLateAllCheckBlockCount}");
        DoLateAllCheckBlock();
    }

    private Routine LateAllCheckBlockForSetUp()
    {
        isLateAllCheckBlockRunning = true;
        yield return Wait.Seconds(CheckDelay);
        yield return Wait.Frame;
        AllCheckPin();
        DoAllCheckBalloon();
        DoAllCheckKey();
        yield return Wait.For(CheckUntilACatIsReady());

        yield return Wait.Frame;
        yield return Wait.Frame;
        DoAllCheckPipe();
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.For(CheckUntilACatIsReady());
        isLateAllCheckBlockRunning = false;

        // A pin may have opened too late for the cats behind it, or before a pipe took the cell ahead of it.
        if (FieldSheet.instance.wall_PinList.Exists(pin => pin.isOpen || pin.CheckOpen()))
            DoLateAllCheckBlock();
    }

    private Routine CheckUntilACatIsReady()
    {
        AllCheckBlock();
        while (!FieldSheet.instance.IsAnyBlockReady())
        {
            // With no cat to tap, no move will ever wake the pipes and hammers.
            yield return Wait.Seconds(CheckDelay);
            AllCheckMechanism();
        }
    }
}
