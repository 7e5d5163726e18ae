namespace Purlwick.Game.Services;

/// <summary>Decides for each board whether the ad picture above it shows.</summary>
public sealed class StageAdImage : Manager<StageAdImage>
{
    private const int FirstLevel = 50;
    private const int LargestSide = 8;

    private static readonly int[] tutorialLevels = [63, 70];

    private readonly Widget image = new Widget().At(Anchor.Top, 0, -298).Hidden();

    /// <summary>The board leaves it the room that it would leave a caption.</summary>
    public bool IsShown => image.IsActive;

    /// <summary>Takes the board's width and height, in cells.</summary>
    public void ShowAd(int x, int y)
    {
        int level = GameManager.instance.stageLevel;
        image.IsActive = level >= FirstLevel
            && Math.Max(x, y) <= LargestSide
            && !tutorialLevels.Contains(level)
            && !PlayerProgress.HasRemovedAds
            && GameModeManager.instance.gameMode == GameMode.Normal;
    }

    public void SetPosition(Vector2 worldPosition) => image.WorldPosition = worldPosition;

    protected override void Awake() =>
        UIManager.instance.CanvasUIOnGame.Add(image.Ordered(-1).Holding(CustomCallbacks.instance.BoardImage));
}
