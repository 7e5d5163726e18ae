namespace Purlwick.Platform.Graphics;

/// <summary>What a node inherits from those above it when it is drawn.</summary>
/// <param name="Matrix">From local space to the pixels of the target, whose y points down.</param>
/// <param name="Resolution">Pixels a local unit that pictures are rasterised for.</param>
/// <param name="IsAtRest">Nothing above is moving, so pictures may be snapped to whole pixels.</param>
internal readonly record struct PaintState(Matrix3x2 Matrix, float Alpha, float Resolution, bool IsAtRest);
