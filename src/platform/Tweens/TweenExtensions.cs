/*
 * Wraps the node's properties in getters and setters for Tween.To, and builds shakes and punches
 * from curves of their own. Each call makes a new tween that runs at once, and stops none already
 * running: two on one property both write it every frame. Starting values are read at the first
 * render, after any delay, so a move later in a sequence sets out from where the one before it
 * ended.
 */
namespace Purlwick.Platform.Tweens;

/// <summary>Tweens as verbs on the node that they change.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds, ease);

        public Tween MoveToX(float x, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.X, value => node.X = value, x, seconds, ease);

        public Tween MoveToY(float y, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.Y, value => node.Y = value, y, seconds, ease);

        // Start and end are both world points, so the path does not bend if a parent moves
        // meanwhile.
        public Tween MoveToWorld(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Linear) =>
            node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds, ease);

        /// <summary>The angle is taken as it is: 720 is two turns.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

        /// <summary>Swings to and fro, dying down, and ends where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        public Tween Shake(
            Vector2 strength, float seconds, int vibrato = 10) => new ValueTween(node, seconds, Ease.Linear, () =>
        {
            // Read once, at the first render; every later frame is an offset from this point, so
            // other movement of the node is overwritten until the shake ends.
            var rest = node.Position;
            // A swing is half a sine wave, to one side. Ten a second for 0.5 s make 5; very short
            // shakes still get 2, one to each side.
            float swings = Math.Max(2, MathF.Round(vibrato * seconds));
            return t => node.Position = rest + strength * (MathF.Sin(t * swings * MathF.PI) * (1 - t));
        });

        /// <summary>Swells by a share of its size, settles, and ends at the given scale.</summary>
        public Tween Punch(float amount = 0.2f, float seconds = 0.3f, float restScale = 1) =>
            Tween.Over(
                node,
                seconds,
                t => node.UniformScale = restScale * (1 + amount * 2 * MathF.Sin(t * MathF.Tau) * (1 - t) * (1 - t)));

        public Sequence Sequence() => new(node);

        // Reaches resting tweens too, and runs no completion callbacks.
        public void KillTweens() => node.Engine.Tweens.Kill(node);
    }
}
