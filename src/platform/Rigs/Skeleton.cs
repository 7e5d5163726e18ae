namespace Purlwick.Platform.Rigs;

/// <summary>
/// An animated cut-out figure. As for a <see cref="SpriteRenderer"/>, a hundred units of its drawings are one unit, so
/// in the interface its scale is the pixels that those hundred take. It is posed only when it is drawn.
/// </summary>
public class Skeleton : Node
{
    private const float CrossFade = 0.12f;

    private readonly Pose pose;
    private readonly Pose fadingPose;
    private readonly List<SkinLayer> layers = [];
    private Sprite[][] drawings;
    private RigAnimation? playing;
    private (RigAnimation Animation, float Time)? fading;
    private double elapsed;

    /// <summary>How far an idle has gone on through replays, in its own seconds.</summary>
    private double idleCarried;

    public Skeleton(Rig rig, string skin)
    {
        Rig = rig;
        Skin = skin;
        drawings = rig.DrawingsOf(skin);
        pose = new Pose(rig);
        fadingPose = new Pose(rig);
    }

    /// <summary>Raised with the animation's name when it ends, and at the end of each round of a looping one.</summary>
    public event Action<string>? Completed;

    public Rig Rig { get; }
    public string Skin { get; private set; }

    /// <summary>The animation last started; null in the setup pose.</summary>
    public string? Animation => playing?.Name;

    public bool IsLooping { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Keeps moving while game time stands still.</summary>
    public bool RunsInRealTime { get; init; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where in its cycle an idle starts, from 0 to 1.</summary>
    public float IdlePhase { get; init; } = Rng.ForLooks(0, 1);

    private float AnimationTime => playing switch
    {
        null => 0,
        { IsIdle: true } => (float)((IdleShown + IdleStart) % playing.Length),
        _ => (float)(IsLooping ? elapsed % playing.Length : elapsed),
    };

    /// <summary>Where in its cycle an idle stood when it was last played.</summary>
    private double IdleStart => (idleCarried + IdlePhase * playing!.Length) % playing.Length;

    /// <summary>The time an idle has moved since it was last played, up to its rest when played once.</summary>
    private double IdleShown => IsLooping ? elapsed : Math.Min(elapsed, IdleRest);

    /// <summary>
    /// When an idle played once comes to rest: once a round has gone by, at the end of its cycle, in the pose that
    /// the cycle starts from.
    /// </summary>
    private double IdleRest => playing!.Length + (playing.Length - IdleStart) % playing.Length;

    /// <summary>When an animation played once ends.</summary>
    private double End => playing!.IsIdle ? IdleRest : playing.Length;

    public void SetSkin(string skin)
    {
        drawings = Rig.DrawingsOf(skin);
        Skin = skin;
    }

    /// <summary>Starts an animation over, fading from the one before.</summary>
    public void Play(string animation, bool loop = false)
    {
        var next = Rig.Animation(animation);

        // An animation replaced before its first step was never seen, so the fade keeps its earlier start.
        if (playing is not null && elapsed > 0)
            fading = (playing, AnimationTime);

        playing = next;
        IsLooping = loop;
        elapsed = 0;
        idleCarried = 0;
    }

    /// <summary>
    /// Plays an idle once, as <see cref="Play"/> does; but where it shows already, it goes on from where it is for
    /// another round, so that a figure asked again and again to idle never starts over.
    /// </summary>
    public void PlayOnceMore(string idle)
    {
        var next = Rig.Animation(idle);
        if (next != playing || !next.IsIdle)
        {
            Play(idle);
            return;
        }

        // Still fading in, it has only just begun its round.
        if (elapsed >= CrossFade)
        {
            idleCarried = (idleCarried + IdleShown) % next.Length;
            elapsed = 0;
            fading = null;
        }

        IsLooping = false;
    }

    /// <summary>Stops without a completion and returns to the setup pose.</summary>
    public void ClearTracks()
    {
        playing = null;
        fading = null;
    }

    /// <summary>Moves the animation on by some of its own seconds, as a step of the game does.</summary>
    public void Advance(float seconds)
    {
        if (playing is null)
            return;

        double before = elapsed;
        elapsed += seconds;
        bool isDone = IsLooping
            ? RoundsIn(elapsed) > RoundsIn(before)
            : before + Timeline.Tolerance < End && elapsed + Timeline.Tolerance >= End;
        if (isDone)
            Completed?.Invoke(playing.Name);
    }

    /// <summary>Adds a layer for outfits. Where two layers dress the same bone, the later added holds.</summary>
    public SkinLayer AddLayer(string name)
    {
        var layer = new SkinLayer(Rig).Named(name).In(this);
        layers.Add(layer);
        return layer;
    }

    internal Pose CurrentPose()
    {
        pose.Sample(playing ?? Rig.Setup, AnimationTime);
        if (fading is var (animation, time) && elapsed < CrossFade)
        {
            fadingPose.Sample(animation, time);
            pose.MixIn(fadingPose, 1 - (float)elapsed / CrossFade);
        }

        return pose;
    }

    protected override void Update() => Advance((RunsInRealTime ? Time.RealDeltaTime : Time.DeltaTime) * TimeScale);

    protected override void Draw(Painter painter)
    {
        Span<Matrix3x2> placed = stackalloc Matrix3x2[drawings.Length];
        CurrentPose().Place(placed, Matrix3x2.CreateScale(SpriteRenderer.WorldUnit));
        float unit = RasterUnit(painter.State.Resolution);
        for (int bone = 0; bone < placed.Length; bone++)
        {
            if (SpriteOn(bone) is { } sprite)
                painter.DrawSprite(sprite, placed[bone], Tint.WithAlpha(Tint.A * pose[bone, Channel.Alpha]), unit);
        }
    }

    // Parts are rasterised in a few sizes only, so that a figure that grows bit by bit reuses its pictures, and
    // larger than they show, because they never lie on whole pixels and would blur.
    private static float RasterUnit(float resolution)
    {
        const float SizesPerDoubling = 3;
        const float Sharpness = 1.4f;
        float size = MathF.Ceiling(float.Log2(resolution * Sharpness) * SizesPerDoubling);
        float roundedUp = float.Exp2(size / SizesPerDoubling);
        return SpriteRenderer.WorldUnit * roundedUp / resolution;
    }

    private int RoundsIn(double time) => (int)((time + Timeline.Tolerance) / playing!.Length);

    private Sprite? SpriteOn(int bone)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Dresses(bone, out var worn))
                return worn;
        }

        int shown = (int)pose[bone, Channel.Drawing];
        return shown < 0 ? null : drawings[bone][shown];
    }
}
