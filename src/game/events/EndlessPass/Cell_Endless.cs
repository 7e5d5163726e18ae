namespace Purlwick.Game.Events;

/// <summary>A step of the ladder: what it holds, over its button. All but the first wear a padlock.</summary>
public sealed class Cell_Endless : Box
{
    /// <summary>In front of the step that can be taken, whose order is 1.</summary>
    private const int FrontOrder = 2;

    private static readonly BoxStyle PaidCard = Theme.Purple.Plate();
    private static readonly Vector2 LockPlace = new(172, -108);

    private readonly Widget prizes = new Widget().At(0, 80);
    private readonly Button button;
    private readonly Image adButton;
    private readonly Image lockIcon = new Image("icons/lock", 100).At(LockPlace);

    public Cell_Endless(Action<Cell_Endless> onTaken) : base(Theme.Card, 440, 390)
    {
        button = new Button(Theme.Confirm, "", () => onTaken(this), 340, 116, "icons/video");
        adButton = button.Icon!;
        Add(button.At(Anchor.Bottom, 0, 32), lockIcon, prizes);
    }

    public void InitCell(int listIndex)
    {
        var step = EndlessSO.endlessProperties[listIndex];
        prizes.DestroyChildren();
        prizes.Add(step.Rewards.Length > 2
            ? BoxOf(step.Rewards)
            : new Row(Theme.Gap) { step.Rewards.Select(reward => IconOf(reward, 160).Apart()) });
        adButton.IsActive = EndlessSO.IsAdStep(listIndex);
        button.Text = step.iapID is { } id ? LanguageManager.PriceOf(id) : LanguageManager.string_ConfirmPiggyVideo;
        Style = step.iapID is null ? Theme.Cream.Plate() : PaidCard;
    }

    public void SetLocked(bool isLocked)
    {
        lockIcon.KillTweens();
        lockIcon.At(LockPlace).Rotated(0).IsActive = isLocked;
        SetLook(isLocked);
    }

    /// <summary>The padlock hops off and tumbles out of the screen.</summary>
    public void Unlock()
    {
        SetLook(isLocked: false);
        lockIcon.RotateTo(180, 1.5f, Ease.InOutQuad).After(0.5f);
        lockIcon.Sequence()
            .Rest(0.5f)
            .Then(lockIcon.MoveToY(LockPlace.Y + 30, 0.1f, Ease.OutQuad))
            .Then(lockIcon.MoveToY(LockPlace.Y + lockIcon.Height - 2 * Layers.Screens.Height, 1.2f, Ease.InOutCubic))
            .Then(lockIcon.Hide);
    }

    private static RewardCell IconOf(Reward reward, float size) => new(
        reward.IconAmong(0, 301, 601, 1201),
        reward is { Kind: RewardKind.UnlimitedMinutes, Amount: >= 60 } ? $"x {reward.Amount / 60}H" : reward.Tag,
        size);

    /// <summary>
    /// Three rewards or more go in a box, which shows them when it is tapped. The bubble stands over the box, so the
    /// cell comes in front of its neighbours while it is up.
    /// </summary>
    private Widget BoxOf(Reward[] rewards)
    {
        var pop = new Anim_PopBubble();
        var bubble = new Bubble { new Grid(columns: 3, gap: 14) { rewards.Select(reward => IconOf(reward, 110)) } };
        return new Widget(210, 210)
        {
            new Tappable(ShowBox, 210, 210)
            {
                new Image("icons/gift-big", 210).With(new Anim_ShakeRotate { rotationAngle = 6, delay = 1.2f }),
                new Badge("?").On(Anchor.TopRight, -10, -30),
            }.Named("GiftBox"),
            bubble.Hung(Anchor.Top, Anchor.Bottom, 0, 6).Scaled(0).With(pop),
        };

        void ShowBox()
        {
            SoundManager.instance.PlaySoundPop();
            if (pop.isScaleUpRunning)
            {
                pop.StartShrink();
                return;
            }

            SortingOrder = FrontOrder;
            pop.DoScaleUp();
        }
    }

    private void SetLook(bool isLocked)
    {
        button.Tone = isLocked ? Theme.Blue : Theme.Confirm;
        button.Name = isLocked ? "LaterStep" : "NextStep";
        SortingOrder = isLocked ? 0 : 1;
    }
}
