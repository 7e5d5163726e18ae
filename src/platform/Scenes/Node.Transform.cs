namespace Purlwick.Platform.Scenes;

public partial class Node
{
    /// <summary>Steps without a change after which a node counts as at rest.</summary>
    private const int RestSteps = 2;

    private long lastMoveStep = -RestSteps;
    private long lastZoomStep = -RestSteps;
    private float restingZoom = 1;

    /// <summary>The position in the parent; for a widget, the offset from where its anchor or layout puts it.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (field != value && IsActiveInHierarchy)
                lastMoveStep = Engine.StepCount;
            field = value;
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale
    {
        get;
        set
        {
            if (field == value)
                return;

            if (!IsZooming && Zoom > 0)
                restingZoom = Zoom;
            field = value;
            if (isInScene)
                lastZoomStep = Engine.StepCount;
        }
    } = Vector2.One;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float UniformScale
    {
        get => Scale.X;
        set => Scale = new Vector2(value);
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Placement;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position + Placement;
            return matrix;
        }
    }

    /// <summary>The point of the parent that <see cref="Position"/> is measured from.</summary>
    internal virtual Vector2 Placement => Vector2.Zero;

    internal bool IsAtRest => Engine.StepCount - lastMoveStep >= RestSteps && !IsZooming && Rotation == 0;

    /// <summary>Whether it moves without turning or changing its scale.</summary>
    internal bool IsSliding => Engine.StepCount - lastMoveStep < RestSteps && !IsZooming && Rotation == 0;

    /// <summary>
    /// The scale that pictures under this node are rasterised for. While the scale is animated it stays at the last
    /// resting value, growing in coarse jumps only, so that a pop does not rasterise everything anew each frame.
    /// </summary>
    internal float RasterZoom
    {
        get
        {
            const float Jump = 1.4f;
            if (!IsZooming)
                return Zoom;

            float zoom = restingZoom;
            while (zoom * Jump < Zoom)
                zoom *= Jump * Jump;
            return zoom;
        }
    }

    private float Zoom => Math.Max(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    private bool IsZooming => Engine.StepCount - lastZoomStep < RestSteps;

    /// <summary>Sets a scale that is here to stay, so that pictures are sharp at it from the next frame.</summary>
    public void SetRestingScale(float scale)
    {
        UniformScale = scale;
        lastZoomStep = -RestSteps;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
