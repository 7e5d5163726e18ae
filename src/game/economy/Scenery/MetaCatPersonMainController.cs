namespace Purlwick.Game.Economy;

/// <summary>Picks a spot and a coat for a neighbour who has come to watch.</summary>
public sealed class MetaCatPersonMainController(Cat person) : SceneryMover
{
    public float height { get; init; } = 0.2f;

    protected override void Start()
    {
        SpanBothWays(new Vector2(0, height));
        Node.Position = RandomStart();
        person.SetSkin(MetaCatSpriteManager.RandomPerson());
    }
}
