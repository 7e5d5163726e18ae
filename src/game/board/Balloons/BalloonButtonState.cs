/*
 * Follows whether a floor button has a route to the exit and plays its press and release.
 * CheckBalloonButton records the route and asks BalloonManager, which calls back DoPushDown or
 * DoPushRevert on the buttons of that kind, one after another. Both test isReached and isPushed
 * again before they start a routine. A press pops the balloons partway through, and a release
 * reports to the manager, which decides whether they come back.
 */
namespace Purlwick.Game.Board;

/// <summary>A floor button. A paw presses it once it has a route to the exit row; it never leaves its tile.</summary>
public sealed class BalloonButtonState : BoardPiece
{
    private const float MoveTimeSub = 0.1f;
    private const float MoveTimeMain = 0.3f;

    // Heights within the button.
    private const float FaceUpUp = 0;
    private const float FaceUp = -0.02f;
    private const float FaceDown = -0.17f;
    private const float FaceDownDown = -0.2f;
    private const float HandUp = 1.4f;
    private const float HandDown = 0.65f;

    private readonly SpriteRenderer face;
    private readonly SpriteRenderer hand = new SpriteRenderer(PieceArt.Named("paw")).Hidden();

    public BalloonButtonState(AtreeNode tile, Enum_balloonKind kind) : base(tile)
    {
        balloonKind = kind;
        face = new SpriteRenderer(PieceArt.OfKind("button-face", (int)kind)).At(0, FaceUp);
        Add(new SpriteRenderer(PieceArt.Named("button-back")), face);
        Add(new SpriteRenderer(PieceArt.Named("button-front")), hand);
    }

    public Enum_balloonKind balloonKind { get; }

    public bool isReached { get; private set; }

    public bool isPushed { get; private set; }

    public void CheckBalloonButton()
    {
        isReached = tile_Start.ReachesExit();
        if (isReached)
            BalloonManager.i.CallActivateBalloonButton(balloonKind);
        else
            BalloonManager.i.CallRevertBalloonButton(balloonKind);
    }

    public void DoPushDown()
    {
        // The manager calls this on reached and unreached buttons of the kind alike, and may do so
        // several times for one press, so the two flags pick out the buttons that have something
        // to do.
        if (isReached && !isPushed)
            Move(PushDown());
    }

    public void DoPushRevert()
    {
        if (isPushed && !isReached)
            Move(PushRevert());
    }

    // A release calls off a press that has yet to pop anything.
    private void Move(Routine routine)
    {
        StopAllRoutines();
        StartRoutine(routine);
    }

    private Routine PushDown()
    {
        // Set before the first wait, so that a further call during the press does not start it
        // again.
        isPushed = true;
        TileCheckManager.i.Add_isNewMechanism();
        BalloonManager.i.NotePressed(this);
        hand.At(0, HandUp).Show();
        hand.Tint = Color.White;
        face.Y = FaceUpUp;
        SoundManager.instance.PlaySoundClack();
        yield return this.Sequence()
            .Then(hand.MoveToY(HandDown, MoveTimeMain))
            .And(face.MoveToY(FaceDownDown, MoveTimeMain));

        Burst.Sparkles(this);
        BalloonManager.i.CallActivateBalloon(balloonKind);
        // The hand fades while the face springs back from -0.2 to its resting -0.17; halfway it
        // stands at -0.185.
        yield return Wait.Over(MoveTimeSub, t =>
        {
            hand.Tint = Color.Lerp(Color.White, Color.Clear, t);
            face.Y = float.Lerp(FaceDownDown, FaceDown, t);
        });
        hand.Hide();
    }

    private Routine PushRevert()
    {
        Log.Info($"CC PushRevert activated moveTime_Sub = {MoveTimeSub}");
        isPushed = false;
        hand.Hide();
        // Reported before the face moves, so the balloons need not wait for the button to rise.
        BalloonManager.i.NoteReleased(this);
        yield return face.MoveToY(FaceDownDown, MoveTimeSub);
        yield return face.MoveToY(FaceUpUp, MoveTimeMain);
        yield return face.MoveToY(FaceUp, MoveTimeSub);
    }
}
