/*
 * Draws a tab whose plate, picture size and caption place all follow from one number, its height.
 * ButtonUp and ButtonDown start a tween that feeds SetHeight, which works out the rest from where
 * the tab is, so the parts stay in step even halfway. Footer decides which tab is up.
 */
namespace Purlwick.Game.Shell;

/// <summary>One of the footer's tabs. As it rises, a gold plate comes up under it and its picture grows.</summary>
public sealed class FooterTab : Clickable
{
    /// <summary>
    /// Both are offsets from the footer's top edge. Footer also takes its own height from DownY,
    /// 180 + 265 = 445, so changing that one resizes the footer too.
    /// </summary>
    public const float UpY = -215;
    public const float DownY = -265;

    private const float MoveTime = 0.15f;

    private static readonly BoxStyle Plate = new("#FFE58A", Theme.Gold)
    {
        Radius = 48,
        BottomRadius = 0,
        Outline = Theme.Outline,
        Rim = 0.6f,
    };

    private readonly Box plate;
    private readonly Image padlock;
    private readonly Label caption;

    public FooterTab(string name, Sprite picture, TextSource title, Action onClick) : base(onClick)
    {
        Name = name;
        Size = new Vector2(216, 240);
        Add(
            plate = new Box(Plate, 232, 260).At(Anchor.Top),
            Icon = new Image(picture, 112)
            {
                new Image("icons/lock", 62).On(Anchor.BottomRight, -8, 22).Hidden().As(out padlock),
            }.On(Anchor.Top),
            caption = new Label(title, Theme.Caption, 180, 46).On(Anchor.Top));
        SetHeight(DownY);
    }

    public Image Icon { get; }

    public bool IsLocked
    {
        get => padlock.IsActive;
        set => padlock.IsActive = value;
    }

    public void ButtonUp() => MoveTo(UpY, Theme.Yellow.Outline);

    public void ButtonDown() => MoveTo(DownY, Theme.Outline);

    protected override void OnLookChanged() => Icon.Rotation = IsPressed ? -8 : 0;

    private void MoveTo(float y, Color outline)
    {
        caption.Style = Theme.Caption.Outlined(outline);
        // Stops a move still under way, or two tweens would write the height at once. The new one
        // sets out from the present Y, so the tab doesn't jump.
        this.KillTweens();
        Tween.To(this, () => Y, SetHeight, y, MoveTime);
    }

    private void SetHeight(float y)
    {
        // 0 when down and 1 when up. A height of -240 gives 25 / 50 = 0.5, so the plate is half
        // clear and the picture is at 1.275 times its size.
        float raised = (y - DownY) / (UpY - DownY);
        Y = y;
        plate.Alpha = raised;
        Icon.Y = float.Lerp(-70, -64, raised);
        Icon.UniformScale = float.Lerp(1, 1.55f, raised);
        caption.Y = float.Lerp(-147, -184, raised);
        caption.UniformScale = float.Lerp(0.94f, 1.2f, raised);
    }
}
