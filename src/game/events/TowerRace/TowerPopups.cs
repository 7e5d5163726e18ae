/*
 * Builds the popups round a tower race: the invitation with its tappable gifts, the podium for a
 * place from 1 to 3, and the result for a rank below that. Each method assembles kit widgets and
 * returns the popup, leaving the caller's callbacks to react to the buttons. TowerPodium.TopOf
 * gives the spots and TowerPrize.All the prizes, both in place order, so a zero-based index is the
 * place minus one. The caller's slotBubbles list is filled while the invitation is built and read
 * again on each tap of a gift.
 */
namespace Purlwick.Game.Events;

/// <summary>The popups before and after a tower race.</summary>
internal static class TowerPopups
{
    private const int PlayerColor = CTR_BlockStateController.PlayerColor;

    /// <summary>What a gift holds pops out of it, and stays clear of the guide above.</summary>
    private const float GiftBubbleHeight = 270;

    /// <param name="slotBubbles">Receives the bubble of each gift.</param>
    public static Popup Invitation(Action onStart, Action onClose, List<Anim_PopBubble> slotBubbles) =>
        new Popup(RaceTexts.Tower, onClose, tone: Theme.Blue)
        {
            new RacePoster(480)
            {
                // A cat's feet lie 0.45 of its size below its position, so cats and shelves have
                // to move together: a cat of 130 at y -112 stands at -170.5, within the teal shelf
                // that spans -239 to -153.
                new Image("races/post", 83, 200).At(-110, -80),
                new Image("races/ladder", 117, 200).At(150, -80),
                new Image("races/shelf:teal", 760, 86).At(0, -196),
                new Image("races/toy-ball:place1", 70, 207).At(-220, -10),
                new Image("races/shelf:pink", 560, 64).At(0, 12),
                new Cat(2, "sit_idle1").Scaled(130).At(-250, -112),
                new Cat(1, "down_idle1").Scaled(130).At(10, -112),
                new Cat(3, "stand_idle2").Scaled(120).At(280, -116),
                new Cat(PlayerColor, "stand_idle3").Scaled(150).At(0, 96),
                new Image("icons/race", 130).At(-190, 94),
                new Sparkles(600, 380),
            },
            new Label(RaceTexts.TowerGuide, Theme.Sentence, Popup.ContentWidth, 110),
            Gifts(slotBubbles),
        }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Start), onStart)
            .Named("Climb"));

    /// <param name="podiumColors">The coats of the cats on the podium, the winner's first.</param>
    /// <param name="prizes">Where the prizes are shown.</param>
    public static Popup Win(int place, int[] podiumColors, Action onClose, out Widget prizes)
    {
        // The place must be from 1 to 3, and podiumColors may hold three coats at most, because
        // both index lists of three; anything beyond throws.
        var podium = new TowerPodium();
        foreach (var (index, color) in podiumColors.Index())
        {
            bool isPlayer = index + 1 == place;
            var feet = TowerPodium.TopOf(index + 1);
            float size = isPlayer ? 190 : 140;
            // Cat.Feet is negative, so subtracting it lifts the cat until its feet meet the step.
            // A player in first place gets 230 + 0.45 * 190 = 315.5.
            podium.Add(new Cat(color, isPlayer ? "stand_idle4" : "sit_idle1")
                .Scaled(size).At(feet.X, feet.Y - Cat.Feet * size));
            if (isPlayer)
                podium.Add(new Chip(RaceTexts.You, Theme.Pink, height: 60, maxWidth: 170).At(feet.X, feet.Y + 262));
        }

        // The caller receives the very row that goes into the popup below, so its position on
        // screen is that of the prizes the player sees.
        prizes = new Row(70) { new Box(Theme.LitCard).Filling(), TowerPrize.All[place - 1].ToCells(160) }
            .Padded(Insets.Sides(90, 30));
        var popup = new Popup(RaceTexts.Tower, onClose, tone: Theme.Yellow)
        {
            new RacePoster(580) { podium.At(0, -274), new Sparkles(700, 460) },
            new Row(Theme.SmallGap)
            {
                new Image($"races/medal:place{place}", 110)
                {
                    new Label($"{place}", Theme.Title.Sized(52), 60, 60).At(0, 11),
                },
                new Label(RaceTexts.OnThePodium, Theme.Heading, height: 70) { MaxWidth = 660 },
            },
            prizes,
        };
        // Confetti bursts whenever it is enabled, so it needs no call here to start it.
        popup.Window.Add(new Confetti(80).At(0, 250));
        return popup.WithFooter(
            new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), onClose));
    }

    /// <summary>
    /// The footer button runs onTryAgain, while onClose belongs to the popup itself; in the win
    /// popup both lead to onClose.
    /// </summary>
    public static Popup Loss(int rank, Action onTryAgain, Action onClose) =>
        new Popup(RaceTexts.Tower, onClose, tone: Theme.Blue)
        {
            new RacePoster(480, isDusk: true)
            {
                new Image("races/post").At(-230, -230),
                new Image("races/post").At(230, -230),
                new Image("races/shelf:teal", 720, 82).At(0, -140),
                new Image($"{Cat.Portrait(PlayerColor).Name}:sad:big", 300).At(-170, -16),
                new Row(4)
                {
                    new Label($"{rank}", Theme.Title.Sized(180), height: 200),
                    new Label(RaceTexts.OrdinalSuffix(rank), Theme.Title, height: 100).At(0, -34),
                }.At(170, 20),
            },
            new Label(RaceTexts.OffThePodium, Theme.Heading, Popup.ContentWidth, 80),
        }.WithFooter(new Button(Theme.Confirm, RaceTexts.TryAgain, onTryAgain));

    /// <summary>A podium of gifts. A tap on one pops up what it holds.</summary>
    private static Widget Gifts(List<Anim_PopBubble> slotBubbles)
    {
        // Everything inside the podium is measured before the scale of 0.8: a prize cell of 130
        // appears 104 wide, and a bubble at 270 ends up at 270 * 0.8 - 98 = 118 above the middle
        // of the panel.
        var podium = new TowerPodium { new Image("races/shelf:purple", 800, 91).At(0, -30) }.Scaled(0.8f).At(0, -98);
        foreach (var (index, prize) in TowerPrize.All.Index())
        {
            var top = TowerPodium.TopOf(index + 1);
            var bubble = new Bubble { prize.ToCells(130) };
            var pop = new Anim_PopBubble(bubble);
            // Bubbles are appended in place order and the list is not cleared first, so index 0 is
            // first place only if the caller passes an empty list.
            slotBubbles.Add(pop);
            // The gift rides on its step, but its bubble keeps one height for all places. An outer
            // widget holds that position while the bubble itself starts at scale 0, unseen until
            // it pops. The raised order puts it over the gifts of later places, which are added
            // after it.
            podium.Add(
                new Tappable(() => Peek(pop), 170, 170) { new Image(index == 0 ? "icons/gift-big" : "icons/gift", 160) }
                    .Named($"Gift {index + 1}").At(top.X, top.Y + 66),
                new Widget { bubble.With(pop).Scaled(0) }.At(top.X, GiftBubbleHeight).Ordered(1));
        }

        return new Widget(Popup.ContentWidth, 430)
        {
            new Box(Theme.Inset).Filling(),
            podium,
            new Label(RaceTexts.TapAGift, Theme.SmallPrint, 740, 44).At(Anchor.Bottom, y: 8),
        };

        void Peek(Anim_PopBubble pop)
        {
            SoundManager.instance.PlaySoundPop();
            // The list is read at the time of the tap, when it holds the bubbles of all the gifts,
            // so one tap closes the rest. The tapped bubble is left out, or it would be told to
            // shrink and grow at once.
            foreach (var other in slotBubbles.Where(other => other != pop))
                other.ShutDownScale();
            pop.DoScaleUp();
        }
    }
}
