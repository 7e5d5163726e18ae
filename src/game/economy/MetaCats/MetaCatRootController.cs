namespace Purlwick.Game.Economy;

/// <summary>One panel of the carousel: a cat on its cushion, in its own place.</summary>
public sealed class MetaCatRootController : Node
{
    private const float MetaCatStartScale = 0.4f;
    private const float MetaCatEndScale = 3;

    /// <summary>
    /// The view closes in on a small cat and draws back as it grows, so that a kitten has a face to love. With the
    /// start scale here there would be no close-up.
    /// </summary>
    private const float KittenCloseUp = 1.5f;

    private const float SeatScale = 1.37f;

    /// <summary>From the seat to the tips of the ears, at a scale of 1.</summary>
    private const float CatHeight = 1.2f;

    private static readonly Vector2 MetaCatStartPosition = new(0, 0.7f);
    private static readonly Vector2 MetaCatEndPosition = new(0, 0.3f);
    private static readonly Vector2 Seat = new(0, -2.86f);

    private readonly StageScenery scenery;
    private readonly Node captions;
    private readonly Widget MetaCat_TextFeedMe;

    public MetaCatRootController(int metaCatIndex)
    {
        this.metaCatIndex = metaCatIndex;
        metaCatState = new MetaCatState(MetaCatPurchaseManager.GetMetaCatCode(metaCatIndex));
        metaCatState.Add(
            MetaCat_Mouth = new Node("Mouth").At(0, 0.6f),
            TouchArea("Tail", new Rect(50, 0, 28, 52), metaCatState.TouchIdleForce),
            TouchArea("Belly", new Rect(-50, -4, 100, 52), metaCatState.TouchBelly),
            TouchArea("Head", new Rect(-45, 48, 90, 72), metaCatState.TouchHead));
        MetaCatSkeleton = new Node("Skeleton") { metaCatState };
        MetaCat_TextFeedMe = new Bubble
        {
            new Image("icons/tuna", 72),
            new Label(MetaCatTexts.FeedMe, Theme.Number) { MaxWidth = 300 },
        }.Named("FeedMe").OnTap(MetaCatPanelManager.OpenFeeding).Hung(Anchor.Center, Anchor.Bottom);
        MetaCat_MarkNyummy = new Chip(MetaCatTexts.Yummy, Theme.Pink, "icons/heart", height: 76).Hidden();
        Add(
            scenery = new StageScenery(Place.Homes[metaCatIndex]),
            new Node("Seat") { MetaCatSkeleton }.At(Seat).Scaled(SeatScale),
            new SpriteRenderer("scenery/bowl").At(-2.85f, -2.75f),
            new Image("icons/tuna-stack", 150).At(2.8f, -2.2f).Scaled(SpriteRenderer.WorldUnit),
            MetaCat_MarkNyummy.At(0, -3.5f).Scaled(SpriteRenderer.WorldUnit),
            captions = new Node
            {
                new Node { MetaCat_TextFeedMe.Scaled(SpriteRenderer.WorldUnit) }
                    .With(new MetaCatBalloonMainController { height = 0.07f, vibeTime = 0.9f }),
            });
        Grow(0);
    }

    public int metaCatIndex { get; }
    public MetaCatState metaCatState { get; }
    public Node MetaCatSkeleton { get; }
    public Node MetaCat_Mouth { get; }
    public Widget MetaCat_MarkNyummy { get; }

    /// <param name="ratio">The share of its cans that the cat has eaten.</param>
    public void Grow(float ratio)
    {
        ratio = Math.Clamp(ratio, 0, 1);
        float scale = float.Lerp(MetaCatStartScale, MetaCatEndScale, ratio);
        float seenScale = float.Lerp(KittenCloseUp, MetaCatEndScale, ratio);
        MetaCatSkeleton.Position = Vector2.Lerp(MetaCatStartPosition, MetaCatEndPosition, ratio);
        MetaCatSkeleton.SetRestingScale(scale);
        metaCatState.SetRestingScale(seenScale / scale);
        captions.Y = Seat.Y + SeatScale * (MetaCatSkeleton.Y + CatHeight * seenScale) + 0.5f;
    }

    public void MarkFinished(bool isFinished)
    {
        MetaCat_MarkNyummy.IsActive = isFinished;
        captions.IsActive = !isFinished;
    }

    public void TurnOff() => scenery.Tint("#272727");

    public void TurnOn() => scenery.Tint(Color.White);

    // The cat asks only at home: on the other screens the feed button is already there.
    protected override void Update() => MetaCat_TextFeedMe.IsActive = UIManager.instance.sceneEnum == SceneEnum.Home;

    /// <param name="area">In the units of the cat's drawings.</param>
    private static Widget TouchArea(string name, Rect area, Action onTouch) =>
        new Widget(area.Width, area.Height).Named("Cat" + name).OnTap(onTouch)
            .At(area.Center * SpriteRenderer.WorldUnit).Scaled(SpriteRenderer.WorldUnit);
}
