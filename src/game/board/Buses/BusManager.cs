namespace Purlwick.Game.Board;

/// <summary>The bus stop: its sign and the four zones that buses drive through from left to right.</summary>
public sealed class BusManager : Manager<BusManager>
{
    private const float Lane = 0.2f;

    public static Vector2 pos_FollowingZone => new(-12, Lane);

    public static Vector2 pos_ParkingZone => new(-4.1f, Lane);

    public static Vector2 pos_PickUpZone => new(0.95f, Lane);

    public static Vector2 pos_OutZone => new(12, Lane);

    public Node icon_Busstop { get; } = new SpriteRenderer("board/buses/stop").At(4.15f, 0.55f).Scaled(0.66f).Hidden();

    public static void SetBusDate(int phase) => GameModeManager.instance.SetBusDate(phase);

    protected override void Awake() => FieldSheet.instance.BusRoot.Add(icon_Busstop);
}
