namespace Purlwick.Game.Board;

/// <summary>
/// Sorting orders on the board, from back to front. Within one order the lower row is drawn in front.
/// </summary>
public static class BoardOrder
{
    public const int Backdrop = -5;
    public const int Decorations = -4;
    public const int Trail = -3;
    public const int Furniture = -2;
    public const int Pieces = 0;
    public const int Walking = 2;
    public const int InLine = 3;
    public const int Clearing = 4;
    public const int Effects = 20;
}
