namespace Purlwick.Game.Board;

/// <summary>What each direction of a pipe means on the grid and how it looks.</summary>
public static class PipeManager
{
    private static readonly (string Drawing, Vector2 Step, Vector2 Plate)[] Directions =
    [
        ("house-down", -Vector2.UnitY, new(0, 0.09f)),
        ("house-up", Vector2.UnitY, new(0, -0.17f)),
        ("house-left", -Vector2.UnitX, new(0.13f, -0.09f)),
        ("house-right", Vector2.UnitX, new(-0.13f, -0.09f)),
    ];

    public static PipeArrow ArrowOf(char code) => code switch
    {
        '4' => PipeArrow.PointingUp,
        '5' => PipeArrow.PointingDown,
        '6' => PipeArrow.PointingLeft,
        _ => PipeArrow.PointingRight,
    };

    extension(PipeArrow arrow)
    {
        /// <summary>From the pipe's cell to its front cell.</summary>
        public Vector2 Step => Directions[(int)arrow].Step;

        /// <summary>Where the drawing has its plate for the number of cats.</summary>
        public Vector2 PlatePosition => Directions[(int)arrow].Plate;

        public Sprite Body(bool isEmpty) => PieceArt.Named(Directions[(int)arrow].Drawing + (isEmpty ? ":empty" : ""));
    }
}
