namespace Purlwick.Game.Levels;

/// <summary>Reads the strings of a level record and finds what is wrong with them.</summary>
public static class LevelRecord
{
    public const int Columns = 8;
    public const int Rows = 12;

    private const string Cats = "23VWX";
    private const string Pipes = "4567";
    private const string Pins = "89";
    private const string Pieces = "123456789ABCabcLMNlmnOVWXvwx";

    /// <summary>The step from a pipe to its front tile, in the order of <see cref="Pipes"/>.</summary>
    private static readonly (int X, int Y)[] Fronts = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    public static string Compact(string stageInfo) => string.Concat(stageInfo.Where(code => !char.IsWhiteSpace(code)));

    /// <summary>The pieces of a board string in building order: row by row from the bottom, left to right.</summary>
    public static IEnumerable<BoardCell> Cells(string stageInfo) => Compact(stageInfo)
        .Select((code, index) => new BoardCell(code, index))
        .Where(cell => Pieces.Contains(cell.Code));

    /// <summary>"0" to "9" stand for themselves and the lower-case letters go on from 10.</summary>
    public static int ColorCode(char code) => code <= '9' ? code - '0' : code - 'a' + 10;

    /// <summary>Why the record cannot be built at all, or null. A refused record wins nothing.</summary>
    public static string? FindFault(Info_Level.Data record, bool isColorFixed)
    {
        if (!record.pipeBlockStorage.All(char.IsAsciiDigit))
            return $"The pipe storage \"{record.pipeBlockStorage}\" may hold digits only.";
        if (!record.blockColor.All(code => char.IsAsciiDigit(code) || isColorFixed && char.IsAsciiLetterLower(code)))
            return $"The colour string \"{record.blockColor}\" holds a character that is no colour.";
        if (record.bombTimer.Length % 2 != 0 || !record.bombTimer.All(char.IsAsciiDigit))
            return $"The bomb timers \"{record.bombTimer}\" must be groups of two digits.";

        // A board string of the wrong length has no cells to speak of; Mismatches reports it.
        return HasFullBoard(record) ? FindMisplacedPiece(record) ?? FindShortage(record, isColorFixed) : null;
    }

    /// <summary>The faults that skip a stage as cleared, once <see cref="FindFault"/> has let it by.</summary>
    public static IEnumerable<RecordMismatch> Mismatches(
        Info_Level.Data record, bool isColorFixed, int level, int phase)
    {
        string place = $", 레벨은{level}, 페이즈는{phase}";
        int pipes = Count(record, Pipes);
        if (pipes < record.pipeBlockStorage.Count(digit => digit != '0'))
        {
            yield return new($"숨숨집과 고양이 저장수가 일치하지 않습니다. 숨숨집은 {pipes}개이고, " +
                $"고양이 저장 코드는 {record.pipeBlockStorage}{place}");
        }

        int cats = Count(record, Cats) + Sum(record.pipeBlockStorage);
        int colors = isColorFixed ? cats : 3 * Sum(record.blockColor);
        if (cats != colors)
            yield return new($"{(cats < colors ? "블럭" : "컬러")} 개수가 부족합니다. 블럭은{cats}, 컬러는{colors}{place}");

        if (!HasFullBoard(record))
            yield return new("스테이지 필드 시리얼넘버의 자릿수가 맞지 않습니다.", StopsBuild: true);
        else if (!isColorFixed && record.blockColor.Length is < 8 or > 10)
            yield return new("고양이 컬러 시리얼넘버의 자릿수가 맞지 않습니다. 최소 6자리로 해주세요", StopsBuild: true);
    }

    private static string? FindMisplacedPiece(Info_Level.Data record)
    {
        if (record.sizeX is < 1 or > Columns || record.sizeY is < 1 or > Rows)
            return $"A floor of {record.sizeX} by {record.sizeY} is not within 1 by 1 and {Columns} by {Rows}.";

        foreach (var cell in Cells(record.stageInfo))
        {
            if (!IsFloor(cell, (0, 0)))
                return $"The piece at ({cell.X}, {cell.Y}) lies outside the floor.";
            if (Pipes.Contains(cell.Code) && !IsFloor(cell, Fronts[Pipes.IndexOf(cell.Code)]))
                return $"The pipe at ({cell.X}, {cell.Y}) faces off the floor.";
            if (Pins.Contains(cell.Code) && !Fronts.All(step => IsFloor(cell, step)))
                return $"The pin at ({cell.X}, {cell.Y}) needs floor on all four sides.";
        }

        return null;

        bool IsFloor(BoardCell cell, (int X, int Y) step) =>
            cell.X + step.X >= 1 && cell.X + step.X <= record.sizeX
            && cell.Y + step.Y >= 0 && cell.Y + step.Y < record.sizeY;
    }

    private static string? FindShortage(Info_Level.Data record, bool isColorFixed)
    {
        int pipes = Count(record, Pipes);
        if (pipes > record.pipeBlockStorage.Length)
            return $"There are {pipes} pipes but {record.pipeBlockStorage.Length} storage digits.";

        int bombs = Count(record, "O");
        if (bombs > record.bombTimer.Length / 2)
            return $"There are {bombs} bombs but {record.bombTimer.Length / 2} bomb timers.";

        int cats = Count(record, Cats) + Sum(record.pipeBlockStorage[..pipes]);
        return isColorFixed && cats > record.blockColor.Length
            ? $"There are {cats} cats but {record.blockColor.Length} colours."
            : null;
    }

    private static bool HasFullBoard(Info_Level.Data record) => Compact(record.stageInfo).Length == Columns * Rows;

    private static int Count(Info_Level.Data record, string codes) => record.stageInfo.Count(codes.Contains);

    private static int Sum(string digits) => digits.Sum(digit => digit - '0');
}
