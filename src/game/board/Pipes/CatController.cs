namespace Purlwick.Game.Board;

/// <summary>The slide of a cat out of its pipe, growing as it comes, and the same backwards.</summary>
public static class CatController
{
    private const float SlideTime = 0.1f;
    private const float StartScale = 0.05f / 0.6f;

    public static Routine CatWakeUp(PipeArrow pipeArrow, BlockState block) => Slide(pipeArrow, block, from: 0, to: 1);

    public static Routine CatHouse(PipeArrow pipeArrow, BlockState block) => Slide(pipeArrow, block, from: 1, to: 0);

    private static Routine Slide(PipeArrow pipeArrow, BlockState block, float from, float to)
    {
        Show(from);
        yield return Wait.Over(SlideTime, t => Show(float.Lerp(from, to, t)));

        void Show(float shareOutside) => block.mainObject
            .At(-pipeArrow.Step * (1 - shareOutside))
            .Scaled(float.Lerp(StartScale, 1, shareOutside));
    }
}
