namespace Purlwick.Game.Events;

/// <summary>The tower's measurements, in pixels from the middle of the lawn's lower edge.</summary>
public static class TowerPlan
{
    /// <summary>The podium stands above the top floor: third place is floor 16, and first place this one.</summary>
    public const int WinnersFloor = 18;

    public const float Height = ScrollRange + 1920;
    public const float LadderX = 320;
    public const float PodiumHeight = 5620;

    /// <summary>The back corners of the lawn at the tower's foot, where the cats gather.</summary>
    public static readonly Vector2 BottomLeft = new(-440, 640);

    public static readonly Vector2 BottomRight = new(440, 640);

    private const float ScrollRange = 5000;
    private const float GroundHeight = 740;

    /// <summary>Where the view rests for each floor, from 0 at the bottom to 1 at the top.</summary>
    public static IReadOnlyList<float> ScrollPositions { get; } =
    [
        0, 0.05f, 0.095f, 0.14f, 0.18f, 0.235f, 0.315f, 0.37f, 0.422f, 0.475f,
        0.53f, 0.625f, 0.682f, 0.738f, 0.793f, 0.85f, 1, 1, 1,
    ];

    /// <summary>Each floor is built where the view shows it at the same height on the screen.</summary>
    public static float HeightOf(int floor) => GroundHeight + ScrollPositions[floor] * ScrollRange;

    public static Vector2 FloorAnchor(int floor) => floor > CTR_BlockStateController.TopFloor
        ? TowerPodium.TopOf(WinnersFloor - floor + 1) + new Vector2(0, PodiumHeight)
        : new Vector2(-60, HeightOf(floor));

    public static Vector2 LadderAnchor(int floor) => new(LadderX, HeightOf(floor));
}
