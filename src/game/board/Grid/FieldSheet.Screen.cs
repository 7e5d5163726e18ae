/*
 * Fits the board to the camera's view. FitScreen recomputes Layout from the grid size, the mode
 * and whatever covers the top, then places the board, waiting line and road from it. It runs on
 * camera changes and whenever the stage or caption changes.
 */
namespace Purlwick.Game.Board;

public sealed partial class FieldSheet
{
    private readonly CanvasBackground backdrop = new();
    private readonly Decorations decorations = new();
    private bool hasCaption;

    public BoardLayout Layout { get; private set; } = BoardLayout.Fit(1, 0, 0, hasRoad: false, hasCaption: false);

    /// <summary>Keeps the floor clear of the caption that this phase shows.</summary>
    public void MakeRoomForCaption()
    {
        // SetTileRoot resets this flag, so a caption has to ask for room after the floor is laid
        // out.
        hasCaption = true;
        FitScreen();
    }

    protected override void Awake()
    {
        Layers.World.Add(puzzleBox);
        Camera.Main.Changed += FitScreen;
    }

    protected override void OnDestroy() => Camera.Main.Changed -= FitScreen;

    private void FitScreen()
    {
        var camera = Camera.Main;
        bool hasRoad = GameModeManager.instance.gameMode == GameMode.Bus;
        bool isTopTaken = hasCaption || StageAdImage.instance.IsShown;
        Layout = BoardLayout.Fit(camera.ScreenRatio, fieldScaleX, fieldScaleY, hasRoad, isTopTaken);

        // World units per layout unit: a view 10 high over a layout 2000 high gives 0.005.
        float pixel = camera.View.Height / Layout.Screen.Y;
        puzzleBox.Position = new Vector2(0, camera.View.Bottom) + Layout.Origin * pixel;
        puzzleBox.SetRestingScale(Layout.Cell * pixel);

        // Children of the board inherit its cell scale, so slot sizes are divided by it: a slot of
        // 150 over a cell of 100 gives 1.5.
        float slot = Layout.Slot / Layout.Cell;
        var line = Layout.ToBoard(Layout.Line);
        WaitingLine.instance.Root.At(line).SetRestingScale(slot);
        BusRoot.At(line + slot * new Vector2(WaitingLine.MiddleSlot, -BoardLayout.RoadDrop)).SetRestingScale(slot);
        BusRoot.IsActive = hasRoad;
        backdrop.Area = Layout.View;
    }
}
