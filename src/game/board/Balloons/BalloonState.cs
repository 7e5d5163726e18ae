/*
 * Blocks a tile with a floating balloon that can be popped and inflated again. DoPopOut and
 * DoPopRevert switch isPoped and the tile at once, then hand a routine to Change, which replaces
 * the animation under way and has the game check its mechanisms. The picture sits in a node of its
 * own, so floating moves that node while the pop scales and fades the picture.
 */
namespace Purlwick.Game.Board;

/// <summary>A balloon that blocks its tile until a button of its kind pops it.</summary>
public sealed class BalloonState : BoardPiece
{
    /// <summary>The three phases of a pop. Inflating plays them backwards.</summary>
    private static readonly (string Drawing, float Seconds, float Scale, float Alpha)[] Phases =
    [
        ("balloon", 1, 1.2f, 0.8f),
        ("balloon-bursting", 0.1f, 1.25f, 0.7f),
        ("balloon-remains", 0.1f, 1.3f, 0.5f),
    ];

    private readonly SpriteRenderer shadow = new SpriteRenderer(PieceArt.Shadow).At(0, -0.36f).Scaled(0.7f);
    private readonly SpriteRenderer picture = new SpriteRenderer().At(0, -0.1f);
    private readonly Node moveObject;
    private Coroutine? change;

    public BalloonState(AtreeNode tile, Enum_balloonKind kind) : base(tile)
    {
        balloonKind = kind;
        moveObject = new Node("Float") { picture };
        Add(shadow, moveObject);
        picture.Sprite = SpriteOf(phase: 0);
    }

    public Enum_balloonKind balloonKind { get; }

    public bool isPoped { get; private set; }

    public void DoPopOut()
    {
        Log.Info($"DoPopOut activate : {Name}");
        if (isPoped)
            return;

        isPoped = true;
        // The tile is free before the 1.2 seconds of animation begin, so the check at the end of
        // Change already finds it empty.
        tile_Start.isEmpty = true;
        Change(PopOut());
    }

    public void DoPopRevert()
    {
        if (!isPoped)
            return;

        isPoped = false;
        Retake(tile_Start);
        Change(PopRevert());
    }

    protected override void Start() => StartRoutine(FloatBalloon());

    private void Change(Routine routine)
    {
        // A pop and an inflation would both drive the picture, so the earlier one is stopped. The
        // picture is then shown, because a finished pop leaves it hidden.
        change?.Stop();
        picture.Show();
        shadow.IsActive = !isPoped;
        change = StartRoutine(routine);
        GameManager.instance.AllCheckMechanism();
    }

    private Routine PopOut()
    {
        Log.Info("PopOut");
        SoundManager.instance.PlaySoundBalloonBlowing();
        yield return Play(0, fromScale: 1, Phases[0].Scale, fromAlpha: 1, Phases[0].Alpha);

        SoundManager.instance.PlaySoundBalloonPop();
        // The float moves moveObject and not the balloon itself, so its present height is added to
        // the shards.
        Burst.Shards(this, (int)balloonKind).Y += moveObject.Y;
        // Each new drawing grows from scale 1, while the alpha carries on: phase 1 grows to 1.25
        // and fades from 0.8 to 0.7.
        for (int phase = 1; phase < Phases.Length; phase++)
            yield return Play(phase, fromScale: 1, Phases[phase].Scale, Phases[phase - 1].Alpha, Phases[phase].Alpha);
        picture.Hide();
    }

    private Routine PopRevert()
    {
        for (int phase = Phases.Length - 1; phase >= 0; phase--)
        {
            // Here the scale carries on as well: 1.3 to 1.25 in phase 2, to 1.2 in phase 1 and to
            // 1 in phase 0, which ends opaque.
            var (scale, alpha) = phase > 0 ? (Phases[phase - 1].Scale, Phases[phase - 1].Alpha) : (1, 1);
            yield return Play(phase, Phases[phase].Scale, scale, Phases[phase].Alpha, alpha);
        }
    }

    private Tween Play(int phase, float fromScale, float toScale, float fromAlpha, float toAlpha)
    {
        picture.Scaled(fromScale).Faded(fromAlpha).Sprite = SpriteOf(phase);
        return Tween.Over(this, Phases[phase].Seconds, t =>
            picture.Scaled(float.Lerp(fromScale, toScale, t)).Faded(float.Lerp(fromAlpha, toAlpha, t)));
    }

    private Routine FloatBalloon()
    {
        while (!isPoped)
        {
            float seconds = Rng.ForLooks(2, 4);
            yield return moveObject.MoveToY(Rng.ForLooks(0.3f, 0.5f), seconds);
            yield return moveObject.MoveToY(0, seconds);
            // The sway is not waited for and runs into the next rise. It makes two swings that die
            // away: at t = 1/8 the sine is 1 and the rotation 9 * 0.875, about 7.9.
            Tween.Over(this, 1, t => moveObject.Rotation = 9 * MathF.Sin(2 * t * MathF.Tau) * (1 - t));
        }
    }

    private Sprite SpriteOf(int phase) => PieceArt.OfKind(Phases[phase].Drawing, (int)balloonKind);
}
