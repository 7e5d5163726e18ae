/*
 * Each showing hides every letter, then starts them growing from 0 to maxScale, where they stay.
 */
namespace Purlwick.Game.Kit;

/// <summary>Pops letters up one after another.</summary>
public sealed class TypingEffect(IReadOnlyList<Node> Alphabets) : Component
{
    public float scaleDuration { get; init; } = 0.5f;

    public float maxScale { get; init; } = 1.2f;

    protected override void OnEnable() => StartRoutine(Type());

    private Routine Type()
    {
        // Killing old tweens keeps an earlier showing from scaling the letters again.
        foreach (var letter in Alphabets)
            letter.Hidden().KillTweens();

        foreach (var letter in Alphabets)
        {
            letter.Scaled(0).Show();
            letter.ScaleTo(maxScale, scaleDuration, Ease.OutBack);
            // Shorter than a letter's growth, so neighbours overlap: 0.15 seconds against 0.5.
            yield return Wait.RealSeconds(scaleDuration * 0.3f);
        }
    }
}
