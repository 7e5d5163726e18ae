/*
 * Builds the plane out of images and drives its three motions, while its owner decides when and
 * where it flies. The constructor wraps everything in one tappable area that calls the given
 * action. TakeOff dresses the sign for a reward and restarts the bobbing, and the owner then moves
 * the whole widget across the screen.
 */
namespace Purlwick.Game.Services;

/// <summary>The plane, its pilot and the sign that it tows.</summary>
public sealed class AdPlane : Widget
{
    private const float Length = 620;
    private const float PixelsPerUnit = 100;

    private readonly AdPlainMainController mainController = new();
    private readonly Image icon;
    private readonly Label rewardText;
    private readonly Image propeller;
    private readonly Widget sign;

    /// <summary>
    /// The craft is scaled by 1/100 inside a node scaled by 100, so its size is unchanged, while a
    /// bob of 0.8 units on the node between them becomes 80 pixels.
    /// </summary>
    public AdPlane(Action onTap)
    {
        var craft = new Tappable(onTap, Length, 200)
        {
            new Widget(333, 144)
            {
                new Image("services/plane/sign").Sized(333, 144),
                new Image(null, 88).At(-26, 0).As(out icon),
                new Label("", Theme.Heading.Sized(50), 106, 70).At(72, 0).As(out rewardText),
                new Image("icons/video", 62).At(-84, 58).Rotated(12),
            }.Pivoted(Anchor.Left).At(Anchor.Right, 8, 4).As(out sign),
            new Image(Cat.Portrait(5), 120, 96).At(-160, 50),
            new Image("services/plane/plane").At(-150, 0),
            new Image("services/plane/propeller").At(-284, -7).As(out propeller),
        }.Named("AdPlane");

        // The bobbing is measured in world units.
        Add(new Node { new Node { craft.Scaled(1 / PixelsPerUnit) }.With(mainController) }.Scaled(PixelsPerUnit));
    }

    public void TakeOff(Reward reward, float height, float vibeTime)
    {
        // Coins(20) shows the coins-1 picture with "x20", Coins(10) keeps the reward's own icon,
        // and UnlimitedMinutes(10) reads "10m".
        icon.Sprite = reward.Kind == RewardKind.Coins && reward.Amount > 10 ? "icons/coins-1" : reward.Icon;
        rewardText.Text = reward.Kind == RewardKind.UnlimitedMinutes ? $"{reward.Amount}m" : $"x{reward.Amount}";
        mainController.height = height;
        mainController.vibeTime = vibeTime;
        Show();
        mainController.Restart();
    }

    protected override void Awake()
    {
        propeller.ScaleTo(new Vector2(1, 0.3f), 0.07f).Loop(backAndForth: true);
        // The swing starts at -2.5 degrees so that the loop runs evenly to 2.5 and back, about the
        // sign's left edge, where it meets the plane.
        sign.Rotated(-2.5f).RotateTo(2.5f, 0.6f, Ease.InOutSine).Loop(backAndForth: true);
    }
}
