namespace Purlwick.Game.Events;

/// <summary>
/// The glow round the player's balloon. It lies behind every racer, so that it lights the sky and not the rivals
/// beside it, and follows the player's balloon as it rises, grows and bobs.
/// </summary>
public sealed class OwnHalo : Node
{
    private readonly CleanerState player;

    public OwnHalo(CleanerState player)
    {
        this.player = player;
        var glow = new Image("races/halo", 300).At(0, CatBalloon.EnvelopeHeight);
        Add(new Node { glow }.With(CatBalloon.Bob(player.num_Cleaner)));
    }

    protected override void LateUpdate()
    {
        Position = player.Position;
        Scale = player.Scale * CleanerState.BalloonSize;
    }
}
