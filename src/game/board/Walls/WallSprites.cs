/*
 * Turns a wall quarter into the name of its drawing in one theme. For picks the theme: difficulty
 * decides first, then normal mode goes by season, and whatever remains is white. Body, Border,
 * Front and Shadow are the coats that WallLayer passes over the quarters, and null from one of
 * them means nothing to paint.
 */
namespace Purlwick.Game.Board;

/// <summary>The drawings of one wall theme. Quarters are drawn facing left and mirrored for the right.</summary>
public sealed class WallSprites(string theme)
{
    /// <summary>
    /// Code 7 gives 7 / 5 = 1, fall. Five levels times four seasons must cover the 20 codes that
    /// For lets through, or the index would overrun.
    /// </summary>
    private const int LevelsInASeason = 5;

    private static readonly string[] Seasons = ["summer", "fall", "winter", "spring"];

    /// <summary>
    /// Static initialisers run in written order, so this must stay below Seasons. A theme added to
    /// For belongs here too.
    /// </summary>
    public static IReadOnlyList<string> Themes { get; } = [.. Seasons, "white", "purple", "red"];

    public string Theme => theme;

    /// <param name="wallColorCode">The level's remainder by 20, negative for a negative level.</param>
    public static WallSprites For(GameMode mode, GameDifficulty difficulty, int wallColorCode) => new(difficulty switch
    {
        GameDifficulty.Hell => "red",
        GameDifficulty.Hard => "purple",
        _ when mode == GameMode.Normal && wallColorCode is >= 0 and < 20 => Seasons[wallColorCode / LevelsInASeason],
        _ => "white",
    });

    public Sprite GetSprite(string name) => Sprite.Named($"board/walls/{name}:{theme}");

    public Sprite Body(WallQuarter quarter) => GetSprite(NameOf(quarter));

    public Sprite? Border(WallQuarter quarter) =>
        quarter.Shape == QuarterShape.Square ? null : GetSprite("border-" + NameOf(quarter));

    /// <summary>
    /// HasFront admits only round and horizontal lower quarters, so what is not round here is a
    /// level edge.
    /// </summary>
    public Sprite? Front(WallQuarter quarter) =>
        quarter.HasFront ? GetSprite(quarter.Shape == QuarterShape.Round ? "front-round" : "front-edge") : null;

    /// <summary>
    /// Only outer corners need a rounded shadow; the other shapes share the square one.
    /// </summary>
    public Sprite Shadow(WallQuarter quarter) => quarter.Shape switch
    {
        QuarterShape.Round => GetSprite(quarter.IsTop ? "shadow-round-top" : "shadow-round-bottom"),
        _ => GetSprite("shadow-square"),
    };

    /// <summary>
    /// Border puts "border-" before the same name, so a lower level edge needs both "edge-bottom"
    /// and "border-edge-bottom". Sides look the same in either half and share one name.
    /// </summary>
    private static string NameOf(WallQuarter quarter) => (quarter.Shape, quarter.IsTop ? "top" : "bottom") switch
    {
        (QuarterShape.Round, var end) => "round-" + end,
        (QuarterShape.Horizontal, var end) => "edge-" + end,
        (QuarterShape.Corner, var end) => "corner-" + end,
        (QuarterShape.Vertical, _) => "edge-side",
        _ => "square",
    };
}
