/*
 * Plays the weekend gift and calls onArrived once the heart has landed, about 1.7 seconds after
 * the sequence starts. The caller pays in that callback, so the payment falls together with the
 * landing.
 */
namespace Purlwick.Game.Economy;

/// <summary>A heart rises from a gift and flies to the counter.</summary>
public sealed class WeekendHeartShow(Action onArrived) : Widget
{
    protected override void Start()
    {
        var freeHeart = new RewardCell("icons/heart-unlimited", Reward.UnlimitedMinutes(60).Caption, 300).At(0, 150);
        var gift = new Widget
        {
            new Image("kit/glow", 1100) { Tint = Theme.Deep }.At(0, 60),
            new Sunburst(1000, Theme.Highlight).At(0, 100),
            new Image("icons/gift-big", 280).At(0, -150),
            new Label(BundleTexts.WeekendGift, Theme.Title, 900, 100).At(0, 390),
        };
        Add(gift.With(new Anim_OpenPop()), freeHeart.With(new Anim_OpenPop()));
        // With no heart counter visible the heart flies to its own place, so the sequence still
        // runs through to onArrived.
        var counter = ItemSpawnManager.i.HeartCounters.Find(icon => icon.IsActiveInHierarchy) ?? freeHeart;
        this.Sequence()
            .Rest(1)
            .Then(freeHeart.MoveToWorld(counter.WorldPosition, 0.7f))
            .And(freeHeart.ScaleTo(0.2f, 0.7f))
            .And(gift.FadeTo(0, 0.5f))
            .Then(onArrived)
            .Then(Destroy);
    }
}
