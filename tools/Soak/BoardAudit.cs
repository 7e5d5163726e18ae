/*
 * Reads the running game's singletons and compares what they say of each other: a cat's tile with
 * its place, a tile's flag with what covers it, a piece's state with the routes around it. Faults
 * joins four such groups of checks into one list of sentences, empty when they all hold. The
 * position checks hold only at rest, so BoardSoak waits for that before it asks. The other public
 * methods help it to choose a tap and to compare the board before and after an undo.
 */
namespace Purlwick.Tools.Soak;

/// <summary>What must hold whenever the running game's board is at rest.</summary>
public static class BoardAudit
{
    private static FieldSheet Field => FieldSheet.instance;

    private static WaitingLine Line => WaitingLine.instance;

    /// <summary>
    /// A cat off its tile makes this false, unless it is marked isPipe. While it is true, a hammer
    /// whose activation does not match its route is excused.
    /// </summary>
    private static bool IsUntouched => Field.blockStateRoot.TrueForAll(cat => cat.IsOnItsTile || cat.isPipe);

    /// <summary>
    /// The spreads run all four checks at once, so the sentences describe one moment even if the
    /// caller reads only the first.
    /// </summary>
    public static IEnumerable<string> Faults() => [.. CatFaults(), .. TileFaults(), .. PieceFaults(), .. PlayFaults()];

    public static IEnumerable<BlockState> CatsToTap() =>
        Field.blockRoot.Where(cat => cat is { isReady: true, isClickable: true } && (cat.IsOnItsTile || cat.isSpare));

    public static HashSet<BoardPiece> OpenPieces() => [.. Field.Pieces.Where(IsOpen)];

    /// <summary>The whole state of play as text: the floor from the top, then each pipe and line.</summary>
    public static string Picture() => string.Join('\n',
    [
        .. Enumerable.Range(0, Field.fieldScaleY).Reverse().Select(y =>
            string.Concat(Enumerable.Range(1, Field.fieldScaleX).Select(x => Describe(Field.TileAt(x, y)!).PadRight(11)))),
        .. Field.pipeList.Select(pipe => $"pipe {pipe.tile_Start} {pipe.pipeArrow}: {Describe(pipe.blockInPipeList)}"),
        $"line: {Describe(Line.blockWaitingList)}",
        $"spare: {Describe(Line.blockSpareList)}",
        $"open: {string.Join(' ', Field.Pieces.Where(IsOpen).Select(piece => $"{piece.Name}{piece.tile_Start}"))}",
    ]);

    private static IEnumerable<string> CatFaults()
    {
        // One entry for each place that holds a cat, so a cat both on the floor and in the line
        // counts twice. The lookup gives an empty group, not an error, for a cat found nowhere,
        // which is right only once the cat is out of blockRoot.
        var places = Field.blockStateRoot.Where(IsStanding)
            .Concat(Field.pipeList.SelectMany(pipe => pipe.blockInPipeList))
            .Concat(Line.blockWaitingList)
            .Concat(Line.blockSpareList)
            .Concat(GameModeManager.instance.List_Bus.SelectMany(bus => bus.passengerList))
            .ToLookup(cat => cat);
        foreach (var cat in Field.blockStateRoot)
        {
            if (places[cat].Count() != (Field.blockRoot.Contains(cat) ? 1 : 0))
                yield return $"{cat.Name} is in {places[cat].Count()} places.";
            if (IsStanding(cat) && (cat.Position != cat.startTile.Position || cat.mainObject.Position != Vector2.Zero))
                yield return $"{cat.Name} stands off its tile.";
            // The two cage flags are equal for a cat without a cage (false, false) and for one
            // whose cage is open (true, true). With a closed cage (true, false) the cat must sleep
            // even if its tile reaches the exit.
            if (IsStanding(cat) && cat.isReady != (cat.startTile.ReachesExit() && cat.isCage == cat.isCageOpen))
                yield return $"{cat.Name} at {cat.startTile} is wrongly {(cat.isReady ? "awake" : "asleep")}.";
        }

        foreach (var (slot, cat) in Line.blockWaitingList.Index())
        {
            if (cat.Position != new Vector2(slot, 0))
                yield return $"{cat.Name} is not on slot {slot}.";
        }

        // Cats in the line are still in blockRoot and count too: 4 on the floor and 2 waiting make
        // 6, which passes, while 7 is reported.
        foreach (var (color, count) in Field.blockRoot.CountBy(cat => cat.code_Color).Where(cats => cats.Value % 3 != 0))
            yield return $"{count} cats of colour {color} are left.";
    }

    private static IEnumerable<string> TileFaults() =>
        from tile in Field.tileRoot.OfType<AtreeNode>()
        let occupants = Occupants(tile).ToList()
        where occupants.Count != (tile.isEmpty ? 0 : 1)
        select $"{tile} is marked {(tile.isEmpty ? "empty" : "taken")} and holds [{string.Join(", ", occupants)}].";

    private static IEnumerable<string> PieceFaults() =>
        from piece in Field.Pieces
        where !KeepsItsRule(piece)
        select $"The {piece.Name} at {piece.tile_Start} has not done what the board asks of it.";

    /// <summary>
    /// These hold only while the phase is in play: Settle returns before asking for faults once it
    /// is won or lost.
    /// </summary>
    private static IEnumerable<string> PlayFaults()
    {
        if (!CatsToTap().Any())
            yield return "No cat can be tapped, and the phase is neither won nor lost.";
        if (Line.IsFull)
            yield return "The line is full and the phase is not lost.";
        if (GameManager.instance.isPanelOn
            || SkillManager.instance is { isMagnetUsing: true } or { ListGetOutGetBack.Count: > 0 })
            yield return "Taps or boosters are held back for good.";
        if (Line.blockWaitingList.Exists(GameModeManager.instance.IsOkayToBus))
            yield return "A cat waits although its bus is at the stop.";
    }

    /// <summary>
    /// A pin, key or balloon that opened without cause fails like one that stayed shut. A key with
    /// no lock of its kind is compared with itself, so only its route counts. A hammer must also
    /// agree with the cage of each standing cat of its kind.
    /// </summary>
    private static bool KeepsItsRule(BoardPiece piece) => piece switch
    {
        BlockPipe pipe => !pipe.CheckEmpty() || pipe.blockInPipeList.Count == 0,
        WallPin pin => pin.isOpen == pin.CheckOpen(),
        KeyState key => key.IsActivated == key.tile_Start.ReachesExit()
            && key.IsActivated == (KeyManager.instance.LockOf(key.keyKind)?.isLockOpened ?? key.IsActivated),

        // A hammer sleeps through the setting up of the board.
        HammerState hammer => (hammer.IsActivated == hammer.tile_Start.ReachesExit() || IsUntouched)
            && Field.blockRoot.Where(cat => IsStanding(cat) && cat.cageKind == hammer.cageKind)
                .All(cat => cat.isCageOpen == hammer.IsActivated),
        BalloonState balloon => balloon.isPoped == Field.Pieces.OfType<BalloonButtonState>()
            .Any(button => button.balloonKind == balloon.balloonKind && button.tile_Start.ReachesExit()),
        _ => true,
    };

    private static bool IsOpen(BoardPiece piece) => piece is WallPin { isOpen: true } or ToolPiece { IsActivated: true }
        or LockState { isLockOpened: true } or BalloonState { isPoped: true };

    private static bool IsStanding(BlockState cat) => cat.IsActive && cat.Parent == Field.puzzleBox;

    /// <summary>
    /// The count decides TileFaults, and the first entry is what Picture shows. An open piece is
    /// left out, since it no longer takes up its tile.
    /// </summary>
    private static IEnumerable<string> Occupants(AtreeNode tile) =>
    [
        .. Field.wallRoot[tile.thisX, tile.thisY] is null ? [] : (string[])["#"],
        .. Field.blockStateRoot.Where(cat => IsStanding(cat) && cat.startTile == tile).Select(Describe),
        .. Field.Pieces.Where(piece => !IsOpen(piece) && Covers(piece, tile)).Select(piece => piece.Name),
    ];

    private static bool Covers(BoardPiece piece, AtreeNode tile) =>
        piece is WallPin pin ? pin.BlockedTiles.Contains(tile) : piece.tile_Start == tile;

    private static string Describe(AtreeNode tile) =>
        tile.isEmpty ? "." : Occupants(tile).FirstOrDefault("?").Replace("State", "").Replace("Balloon", "Bln");

    /// <summary>
    /// Keeps the order of the list, so an undo that restores the same cats in another order gives a
    /// different Picture.
    /// </summary>
    private static string Describe(IEnumerable<BlockState> cats) => string.Join(' ', cats.Select(Describe));

    // Its number, its colour, and a mark for each of asleep, boxed and caged.
    private static string Describe(BlockState cat) =>
        $"{string.Concat(cat.Name.Where(char.IsDigit))}:{cat.code_Color}"
        + (cat.isReady ? "" : "z") + (cat.IsUnderBox ? "b" : "") + (cat.isCage && !cat.isCageOpen ? "c" : "");
}
