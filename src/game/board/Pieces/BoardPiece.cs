namespace Purlwick.Game.Board;

/// <summary>An obstacle that is put on one floor tile and, to begin with, blocks it.</summary>
public abstract class BoardPiece : Node
{
    protected BoardPiece(AtreeNode tile)
    {
        tile_Start = tile;
        Position = tile.Position;
        tile.isEmpty = false;
    }

    public AtreeNode tile_Start { get; }

    public int startX => tile_Start.thisX;

    public int startY => tile_Start.thisY;

    protected override void Awake() => this.Scaled(0).ScaleTo(1, 0.22f, Ease.OutBack).After(0.02f * startY);

    protected static void LockOut(float seconds) => SkillManager.instance.SubTimeToSkillDefaultTimer(seconds);

    /// <summary>Blocks a tile again; a cat that a pipe has put there meanwhile goes back in.</summary>
    protected static void Retake(AtreeNode tile)
    {
        tile.CallAimedPipeListRevert();
        tile.isEmpty = false;
    }
}
