/*
 * Animates a cage being knocked off a cat and put back. DoCageClear and DoCageReturn both go
 * through Move, which flips isCageOpened at once and replaces the running animation. The flag
 * therefore tells where the cage is heading, not whether the movement has finished.
 */
namespace Purlwick.Game.Board;

/// <summary>The cage over a cat, with the little hammer that knocks it off.</summary>
public sealed class CageController : Node
{
    private const float StrikeTime = 0.417f;
    private const float LiftTime = 0.4f;
    private const float RaisedAngle = -15;
    private const float HitAngle = 90;

    private static readonly Vector2 pos_Clear = Vector2.UnitY;

    private readonly SpriteRenderer cage = new();
    private readonly SpriteRenderer hammerPicture = new SpriteRenderer().At(0, 0.4f);
    private readonly Node openingHammer;
    private int kind;

    public CageController(CageKind kind)
    {
        // The hammer swings about the end of its handle.
        openingHammer = new Node("Hammer") { hammerPicture }.At(0.48f, 0.88f).Hidden();
        Add(cage, openingHammer);
        RenewCage(kind);
    }

    public bool isCageOpened { get; private set; }

    public void RenewCage(CageKind cageKind)
    {
        // The number of the kind selects the cage, the hammer and the colour of the shards alike.
        kind = (int)cageKind;
        cage.Sprite = PieceArt.OfKind("cage", kind);
        hammerPicture.Sprite = PieceArt.OfKind("hammer", kind);
    }

    public void DoCageClear() => Move(isOpened: true, CageClear());

    public void DoCageReturn() => Move(isOpened: false, CageReturn());

    private void Move(bool isOpened, Routine routine)
    {
        // Asking for the state already reached, or already under way, does not restart the
        // animation.
        if (isCageOpened == isOpened)
            return;

        isCageOpened = isOpened;
        StopAllRoutines();
        StartRoutine(routine);
    }

    private Routine CageClear()
    {
        openingHammer.Scaled(0).Rotated(HitAngle / 3).Show();
        // The hammer grows while it swings back for 0.317 s, then strikes in 0.1 s, which makes up
        // StrikeTime.
        yield return this.Sequence()
            .Then(openingHammer.ScaleTo(0.8f, 0.15f, Ease.OutBack))
            .And(openingHammer.RotateTo(RaisedAngle, StrikeTime - 0.1f, Ease.OutQuad))
            .Then(openingHammer.RotateTo(HitAngle, 0.1f, Ease.InQuad));

        SoundManager.instance.PlaySoundClang();
        Burst.Shards(FindAncestor<BlockState>() ?? (Node)this, kind).Y += 0.4f;
        yield return Wait.Over(LiftTime, t =>
        {
            cage.Position = pos_Clear * t;
            // Opaque for the first half, then it drops to about 0.5 and fades out: at t = 0.6 the
            // alpha is 0.4.
            cage.Alpha = t > 0.5f ? 1 - t : 1;
            openingHammer.Scaled(0.8f * (1 - t * t)).Rotation = float.Lerp(HitAngle, RaisedAngle, Ease.OutCubic.At(t));
        });
        openingHammer.Hide();
    }

    private Routine CageReturn()
    {
        // An opening that was cut short may have left the hammer showing.
        openingHammer.Hide();
        // Starts from where the cage is now, as the opening may have been stopped partway up.
        var start = cage.Position;
        yield return Wait.Over(LiftTime, t =>
        {
            cage.Position = start * (1 - t);
            // The alpha stays as it was for the first half, then runs from about 0.5 up to 1.
            if (t > 0.5f)
                cage.Alpha = t;
        });
    }
}
