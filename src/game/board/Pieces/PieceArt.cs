namespace Purlwick.Game.Board;

/// <summary>
/// The drawings of the obstacles. Pieces that belong together share a kind: a colour with its symbol.
/// </summary>
public static class PieceArt
{
    private static readonly string[] Palettes = ["gold", "blue", "crimson"];

    public static Sprite Shadow => Named("shadow");

    public static Sprite Named(string drawing) => $"board/pieces/{drawing}";

    /// <param name="kind">1 to 3.</param>
    public static Sprite OfKind(string drawing, int kind) => Named($"{drawing}:{Palettes[kind - 1]}");

    /// <summary>Lettering for a piece, in the units of its drawing.</summary>
    public static Label Lettering(float size, float width) =>
        new Label("", new TextStyle(size, "#8E1630"), width).Scaled(SpriteRenderer.WorldUnit);
}
