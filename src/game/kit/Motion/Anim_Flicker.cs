/*
 * Each enabling starts an endless routine that shows the other node for time_On seconds, then
 * hides it for time_Off; at the defaults a full blink takes 1 second.
 */
namespace Purlwick.Game.Kit;

/// <summary>Blinks another node, since hiding its own would stop it.</summary>
public sealed class Anim_Flicker(Node obj_Flicker) : Component
{
    public float time_On { get; init; } = 0.5f;

    public float time_Off { get; init; } = 0.5f;

    protected override void OnEnable() => StartRoutine(Flicker());

    private Routine Flicker()
    {
        while (true)
        {
            obj_Flicker.Show();
            yield return Wait.Seconds(time_On);
            obj_Flicker.Hide();
            yield return Wait.Seconds(time_Off);
        }
    }
}
