namespace Purlwick.Game.Board;

public sealed partial class BlockState
{
    private const int FirstBriskLevel = 20;
    private const float PollTime = 0.1f;
    private const int PollsBeforeGivingUp = 30;
    private const int ForcedClearsAMonth = 2;

    private Coroutine? journey;

    /// <summary>The route of the last walk out, which an undo retraces.</summary>
    public IReadOnlyList<AtreeNode> wayList { get; private set; } = [];

    /// <summary>The slot or seat that the cat is heading for, or sits on.</summary>
    public Node? endPosition { get; set; }

    public bool IsMoving => journey?.IsRunning == true;

    /// <summary>Seconds a tile.</summary>
    private static float moveTime => GameManager.instance.stageLevel < FirstBriskLevel ? 0.06f : 0.03f;

    private static List<BlockState> MovingCats => SkillManager.instance.ListGetOutGetBack;

    /// <summary>Looks for the way out. False when it has been shut since the cat woke.</summary>
    public bool FindRoute()
    {
        if (RouteSearch.Find(startTile, exitTile ?? startTile) is not { } route)
            return false;

        wayList = route;
        exitTile = route.LastOrDefault(startTile);
        return true;
    }

    public void DoGetOut()
    {
        if (GameManager.instance.isGamerunning)
            Travel(GetOut());
    }

    public void DoGetBack() => Travel(GetBack());

    public void Halt() => journey?.Stop();

    /// <summary>Jumps to a point of another parent, growing or shrinking to its scale on the way.</summary>
    public void HopTo(Node parent, Vector2 position, float seconds, Action? landed = null, float scale = 1) =>
        Travel(Jump(parent, position, seconds, scale, landed));

    /// <summary>Rises one unit, as a cleared cat does.</summary>
    public Coroutine RiseUp(float seconds) => Travel(Rise(seconds));

    /// <summary>A cat makes one move at a time: a new one takes over from wherever the last has got to.</summary>
    private Coroutine Travel(Routine move)
    {
        journey?.Stop();
        LightTile(false);

        // The first step of a move may already start the next one, which then is the move in progress.
        var started = StartRoutine(move);
        if (!IsMoving)
            journey = started;
        return started;
    }

    private Routine GetOut()
    {
        isCalculated = true;
        LeaveStartTile();
        MovingCats.Add(this);
        WaitingLine.instance.ArrangeBlockOrder(this);
        PlayAnimation(Walking, factLoop: true);
        isClickable = false;
        SortingOrder = BoardOrder.Walking;
        yield return Wait.For(Walk(wayList));

        if (WaitingLine.instance.IsFull)
        {
            yield return Wait.For(WaitForRoom());
            if (!GameManager.instance.isGamerunning)
                yield break;
        }

        MovingCats.Remove(this);
        WaitingLine.instance.ArrangeBlockPosition(this);
    }

    private void LeaveStartTile()
    {
        if (startPipe is { blockInPipeList.Count: > 0 })
            startTile.CallAimedPipeListActivate();
        else
            startTile.isEmpty = true;
    }

    private static Routine WaitForRoom()
    {
        for (int polls = 1; WaitingLine.instance.IsFull && GameManager.instance.isGamerunning; polls++)
        {
            yield return Wait.Seconds(PollTime);
            if (polls >= PollsBeforeGivingUp && WaitingLine.instance.IsFull && GameManager.instance.isGamerunning)
                ForceClear();
        }
    }

    /// <summary>A full line that neither clears nor fails is the game's fault: the player gets the level.</summary>
    private static void ForceClear()
    {
        int forced = Prefs.GetInt(FieldSheet.key_isFatalErrorOccured);
        if (forced >= ForcedClearsAMonth || !GameManager.IsOnGameScreen)
            return;

        var game = GameManager.instance;
        Prefs.SetInt(FieldSheet.key_isFatalErrorOccured, forced + 1);
        Analytics.Log(
            "StageFatalError_WaitError", ("level", $"{game.stageLevel}"), ("phase", $"{game.stageLevelPhase}"));
        game.DoClearLevel();
    }

    private Routine GetBack()
    {
        var field = FieldSheet.instance;
        if (GameManager.instance.isGamerunning && !MovingCats.Contains(this))
            MovingCats.Add(this);
        field.returningBlockList.Add(this);

        PlayAnimation(Walking, factLoop: true);
        isGoingToDie = isClickable = isCalculated = isReady = isWaiting = false;
        endPosition = null;
        startTile.isEmpty = false;
        startTile.CallAimedPipeListRevert(this);
        WaitingLine.instance.Remove(this);

        MoveUnder(field.puzzleBox);
        SortingOrder = BoardOrder.Walking;
        yield return Wait.For(Walk([.. wayList.Reverse(), startTile]));

        SortingOrder = BoardOrder.Pieces;
        isClickable = true;
        Land();
        MovingCats.Remove(this);
        field.returningBlockList.RemoveAll(block => block == this);
        GameManager.instance.DoLateAllCheckBlock();
        WaitingLine.instance.AllBringToLine();
    }

    private Routine Walk(IEnumerable<AtreeNode> tiles)
    {
        foreach (var tile in tiles)
            yield return Step(tile.Position, moveTime, scale: 1);
    }

    private Routine Jump(Node parent, Vector2 position, float seconds, float scale, Action? landed)
    {
        MoveUnder(parent);
        Hop(seconds, height: Math.Min(0.55f, 0.2f * Vector2.Distance(Position, position)));
        yield return Step(position, seconds, scale);
        Land();
        landed?.Invoke();
    }

    private Routine Rise(float seconds)
    {
        yield return this.MoveTo(Position + Vector2.UnitY, seconds);
    }

    private Wait Step(Vector2 end, float seconds, float scale)
    {
        FieldSheet.instance.Trail.Leave(WorldPosition, Parent!.ToWorld(end));
        var (start, startScale) = (Position, UniformScale);
        return Tween.Over(this, seconds, t =>
        {
            Position = Vector2.Lerp(start, end, t);
            UniformScale = float.Lerp(startScale, scale, t);
        });
    }

    /// <summary>Changes parent without moving or changing size on the screen.</summary>
    private void MoveUnder(Node parent)
    {
        if (parent == Parent)
            return;

        float size = WorldMatrix.M11;
        SetParent(parent, keepWorldPosition: true);
        UniformScale = size / parent.WorldMatrix.M11;
    }
}
