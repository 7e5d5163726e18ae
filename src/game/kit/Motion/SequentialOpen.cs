namespace Purlwick.Game.Kit;

/// <summary>Shows some nodes one after another, a <see cref="Anim_Base.Duration"/> of real time apart.</summary>
public sealed class SequentialOpen(IReadOnlyList<Node> _gameObjects) : Anim_Base
{
    public override void StartAnimation()
    {
        StopAllRoutines();
        StartRoutine(Open());
    }

    private Routine Open()
    {
        foreach (var item in _gameObjects)
            item.Hide();

        foreach (var item in _gameObjects)
        {
            item.Show();
            yield return Wait.RealSeconds(Duration);
        }
    }
}
