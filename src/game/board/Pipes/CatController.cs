namespace Purlwick.Game.Board;

/// <summary>The slide of a cat out of its pipe, growing as it comes.</summary>
public static class CatController
{
    private const float SlideTime = 0.1f;
    private const float StartScale = 0.05f / 0.6f;

    public static Routine CatWakeUp(PipeArrow pipeArrow, BlockState block)
    {
        Slide(0);
        yield return Wait.Over(SlideTime, Slide);

        void Slide(float t)
        {
            block.mainObject.Position = -pipeArrow.Step * (1 - t);
            block.mainObject.UniformScale = float.Lerp(StartScale, 1, t);
        }
    }
}
