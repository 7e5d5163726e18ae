namespace Purlwick.Game.Board;

/// <summary>All that stands still behind the pieces, as one picture: background, floor and walls.</summary>
public sealed class CanvasBackground : CachedLayer
{
    public CanvasBackground() : base(default)
    {
        Engine.Current.Provide(this);
        SortingOrder = BoardOrder.Backdrop;
        Add(background01, background02, background03, new WallLayer());
        ShowOnly(background01);
    }

    public static CanvasBackground instance => Engine.Current.Get<CanvasBackground>();

    public Node background01 { get; } = new Beach("beach");

    /// <summary>The beach by night, for hard levels.</summary>
    public Node background02 { get; } = new Beach("night") { HasStars = true };

    public Node background03 { get; } = new HarbourStreet();

    public void ShowBeach(bool isNight) => ShowOnly(isNight ? background02 : background01);

    public void ShowBusBackground() => ShowOnly(background03);

    private void ShowOnly(Node background)
    {
        foreach (var each in (Node[])[background01, background02, background03])
            each.IsActive = each == background;
    }
}
