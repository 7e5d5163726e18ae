/*
 * Spreads a blast over the board in waves of pooled fireballs. Enabling the node starts a routine
 * that takes the cells from Waves, pairs each wave with its time in WaveTimes and spawns a
 * fireball per cell. After 0.6 seconds the node hides itself, which lets the next Show set it off
 * again.
 */
namespace Purlwick.Game.Board;

/// <summary>Four waves of fireballs from the middle of the board. Showing it sets it off.</summary>
public sealed class BombEffect : Node
{
    private const float OffsetGap = 0.6f;

    private static readonly Template<SpriteRenderer> BombPrefab =
        new(() => new SpriteRenderer(PieceArt.Named("blast")));
    private static readonly float[] WaveTimes = [0.2f, 0.2f, 0.1f, 0.1f];
    private static readonly float[] Offsets = [-OffsetGap, 0, OffsetGap];

    /// <summary>
    /// The cells of each wave. It leaves out only the wave before, so the blast flickers inwards too.
    /// </summary>
    public static IEnumerable<Vector2[]> Waves(int width, int height)
    {
        Vector2[] wave =
        [
            .. from x in CalculateOffsets((width + 1) / 2f, isEven: width % 2 == 0)
               from y in CalculateOffsets((height - 1) / 2f, isEven: height % 2 == 0)
               select NearestCell(x, y),
        ];
        for (int i = 0; i < WaveTimes.Length; i++, wave = AddOffsetPositions(wave))
            yield return wave;
    }

    protected override void OnEnable() => StartRoutine(ActivateBombEffect());

    /// <summary>
    /// An even side has two middle cells: width 6 has its centre at 3.5, and 2.9 and 4.1 round to 3
    /// and 4. Width 7 gives 4.1, which rounds to 4 alone.
    /// </summary>
    private static float[] CalculateOffsets(float center, bool isEven) =>
        isEven ? [center - OffsetGap, center + OffsetGap] : [center + 0.1f];

    /// <summary>
    /// An offset of 0.6 rounds to a whole step, so a cell yields itself and its eight neighbours.
    /// Except also removes duplicates; from a single middle cell the waves hold 1, 8, 17 and 32
    /// cells.
    /// </summary>
    private static Vector2[] AddOffsetPositions(Vector2[] basePositions) =>
    [
        .. (from cell in basePositions
            from dx in Offsets
            from dy in Offsets
            select NearestCell(cell.X + dx, cell.Y + dy)).Except(basePositions),
    ];

    private static Vector2 NearestCell(float x, float y) => new(MathF.Round(x), MathF.Round(y));

    private Routine ActivateBombEffect()
    {
        var field = FieldSheet.instance;
        foreach (var (wave, seconds) in Waves(field.fieldScaleX, field.fieldScaleY).Zip(WaveTimes))
        {
            // Tested anew for each wave: once the game stops running, the remaining waves spawn
            // nothing but still take their time.
            foreach (var cell in GameManager.instance.isGamerunning ? wave : [])
                SpawnFireball(cell);
            yield return Wait.Seconds(seconds);
        }

        Hide();
    }

    private static void SpawnFireball(Vector2 cell)
    {
        var pool = GameManager.instance.poolManager;
        // A fireball lives 0.43 seconds and so outlasts the effect, which is why it goes into the
        // puzzle box and not under this node.
        var fireball = pool.Pop(BombPrefab)
            .At(cell).Scaled(0.3f).Rotated(Rng.ForLooks(0, 360)).Ordered(BoardOrder.Effects)
            .In(FieldSheet.instance.puzzleBox);
        fireball.Sequence()
            .Then(fireball.ScaleTo(Rng.ForLooks(1.15f, 1.45f), 0.18f, Ease.OutBack))
            .Then(fireball.ScaleTo(0, 0.25f, Ease.InQuad))
            .OnComplete(() => pool.Push(fireball));
    }
}
