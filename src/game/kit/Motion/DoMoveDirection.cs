namespace Purlwick.Game.Kit;

/// <summary>
/// The axes that an <see cref="Anim_MoveXYZ"/> moves along. The scene is flat, so a move in z shows nothing.
/// </summary>
public enum DoMoveDirection
{
    Move_X,
    Move_Y,
    Move_Z,
    Move_XYZ,
}
