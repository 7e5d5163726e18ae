/*
 * Covers a cat by setting its alpha to 0, flies off to reveal it and flies back to cover it again.
 * isBoxOpened turns at the start of each flight, so repeated calls do nothing while an opposite
 * call takes over at once.
 */
namespace Purlwick.Game.Board;

/// <summary>The box that hides a cat until its way is free.</summary>
public sealed class BoxController(Node cat) : SpriteRenderer(Taped)
{
    private const string Taped = "board/cats/box-taped";
    private const string Peeking = "board/cats/box-peeking";
    private const float FlightTime = 0.4f;

    private Tween? flight;

    public bool isBoxOpened { get; private set; }

    public bool IsPeeking
    {
        get => Sprite?.Name == Peeking;
        set => Sprite = value ? Peeking : Taped;
    }

    /// <param name="endPosition">The world point that the box flies to.</param>
    public void DoBoxClear(Vector2 endPosition)
    {
        if (isBoxOpened)
            return;

        isBoxOpened = true;
        cat.Alpha = 1;
        SoundManager.instance.PlaySoundSwish();
        Fly(Parent!.ToLocal(endPosition), tilt: IsPeeking ? 24 : -24, alphaAt: t => 1 - t);
    }

    public void DoBoxReturn()
    {
        if (!isBoxOpened)
            return;

        isBoxOpened = false;
        // The cat is covered only when the box has landed, so it stays in sight during the flight
        // back.
        Fly(Vector2.Zero, tilt: 0, alphaAt: t => t).OnComplete(CoverCat);
    }

    protected override void Awake() => CoverCat();

    // A tail that stuck out would give the colour away.
    private void CoverCat() => cat.Alpha = 0;

    /// <summary>
    /// Starts from the box's present place and tilt, so a flight that is turned round midway does
    /// not jump. Alpha changes only in the second half: an opening box drops to about 0.5 there and
    /// fades to 0, a returning one appears at about 0.5.
    /// </summary>
    private Tween Fly(Vector2 end, float tilt, Func<float, float> alphaAt)
    {
        var (start, startTilt) = (Position, Rotation);
        flight?.Kill();
        return flight = Tween.Over(this, FlightTime, t =>
        {
            Position = Vector2.Lerp(start, end, t);
            Rotation = float.Lerp(startTilt, tilt, t);
            if (t > 0.5f)
                Alpha = alphaAt(t);
        });
    }
}
