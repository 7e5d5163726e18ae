namespace Purlwick.Game.Board;

public sealed partial class BlockState
{
    private const string Asleep = "down_idle1";
    private const string Walking = "sit_walk_front";
    private const float shakeAmount = 0.08f;

    /// <summary>The cat with whatever covers it.</summary>
    private readonly Node body = new("Body");

    private readonly Node moveObject = new("Move");
    private readonly SpriteRenderer litTile = new SpriteRenderer("board/cats/lit-tile").Faded(0);
    private Tween? lighting;
    private Tween? flourish;

    /// <summary>The animated cat; its origin is the middle of the cell.</summary>
    public Cat mainObject { get; } = new Cat(loop: Asleep).SettlingIntoIdle();

    public string? name_Animation => mainObject.Animation;

    public bool isShaking { get; private set; }

    public void PlayAnimation(string animationName, bool factLoop)
    {
        if (animationName != "sit_wake" || !isGoingToDie)
            mainObject.Play(animationName, factLoop);
    }

    public void DoShake()
    {
        if (isShaking)
            return;

        isShaking = true;
        body.Sequence()
            .Then(body.MoveToX(shakeAmount, 0.07f))
            .Then(body.MoveToX(-shakeAmount, 0.14f))
            .Then(body.MoveToX(0, 0.07f))
            .OnComplete(() => isShaking = false);
    }

    /// <summary>The cat's entrance on a new board, in a wave from the exit row upward.</summary>
    public void PopIn() => body.Scaled(0).ScaleTo(1, 0.22f, Ease.OutBack).After(0.02f * startTile.thisY);

    /// <summary>The end of a cleared cat: it swells, leans into the middle of its set and is gone.</summary>
    public void Vanish(float seconds, float lean) => Flourish(seconds, t =>
    {
        const float Swelling = 0.72f;
        moveObject.UniformScale = t < Swelling
            ? 1 + 0.22f * Ease.OutBack.At(t / Swelling)
            : 1.22f * (1 - Ease.InQuad.At((t - Swelling) / (1 - Swelling)));
        moveObject.Position = new Vector2(lean * Ease.InBack.At(t), 0.35f * MathF.Sin(t * MathF.PI));
        moveObject.Rotation = 14 * lean * MathF.Sin(t * MathF.PI);
    });

    private void LightTile(bool isLit)
    {
        lighting?.Kill();
        if (isLit)
            lighting = litTile.FadeTo(1, 0.2f);
        else
            litTile.Alpha = 0;
    }

    private void Hop(float seconds, float height) => Flourish(seconds, t =>
    {
        float lift = height * MathF.Sin(t * MathF.PI);
        moveObject.Y = lift;
        moveObject.Scale = new Vector2(1 - 0.2f * lift, 1 + 0.3f * lift);
    });

    private void Land() => Flourish(0.26f, t => Squash(0.3f * MathF.Sin(t * MathF.Tau) * (1 - t)));

    /// <summary>Flattens the cat, or stretches it when negative, with its feet staying put.</summary>
    private void Squash(float amount)
    {
        moveObject.Scale = new Vector2(1 + amount, 1 - amount);
        moveObject.Y = Cat.Feet * amount;
    }

    /// <summary>Plays a motion of the looks alone, in place of the last one. The rules never see it.</summary>
    private void Flourish(float seconds, Action<float> pose)
    {
        flourish?.Kill();
        moveObject.At(0, 0).Scaled(1).Rotated(0);
        flourish = Tween.Over(moveObject, seconds, pose);
    }
}
