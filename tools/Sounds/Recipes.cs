/*
 * Lists the clips to be made, each as a name, a loudness in decibels and a function that builds
 * its sound. Nothing is synthesised when the list is created: the functions run when SoundsCommand
 * calls Render on each recipe. Effect wraps a mono sound with trimming and short fades, and Family
 * does the same for a row of variants, adding -1, -2 and so on to the name. Render scales the
 * result to the wanted loudness, so the levels inside a sound set only the balance between its
 * layers, not how loud the clip is.
 */
using static Purlwick.Tools.Sounds.Animals;
using static Purlwick.Tools.Sounds.Foley;
using static Purlwick.Tools.Sounds.Recipe;

namespace Purlwick.Tools.Sounds;

/// <summary>Every clip of the game.</summary>
internal static class Recipes
{
    /// <summary>
    /// Names become file names and must be unique. Family numbers its variants by position, so
    /// inserting one renames those after it, and a seventh in the meow family would collide with
    /// meow-7, which stands apart because it is louder. The music and the ticking skip Effect, as
    /// its trimming and fades would break their seamless loops. A playedAt of 4 makes Render divide
    /// the gain by 4, so that the clip comes out at its stated loudness once the game has
    /// multiplied it back.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("music", -21, Music.Theme),
        new("bomb-ticking", -21, () => [Ticking().Looped(1)]),

        .. Family("meow", -19,
        [
            () => Room(Call("mieaaou", 0.52, [560, 760, 820, 740, 560])),
            () => Room(Call("mieeu", 0.3, [820, 1060, 1100, 880], size: 0.88)),
            () => Room(Call("mieaa", 0.36, [600, 680, 760, 960])),
            () => Room(Trill(0.17, 430, 520, 640) + Call("eaaou", 0.36, [660, 800, 760, 600]).After(0.13)),
            () => Room(Call("mieu", 0.18, [760, 960, 860]) + Call("mieaou", 0.32, [820, 1010, 920, 700]).After(0.2)),
            () => Room(Call("mieaaaoouu", 1.05, [520, 690, 670, 590, 500, 420, 340], size: 1.12, rasp: 0.14)),
        ]),
        Effect("meow-7", -13, () => Room(Call("meaaaaou", 0.62, [620, 980, 1080, 1020, 900, 620], rasp: 0.3))),
        .. Family("tiger", -19, [() => Room(Roar(0.85, 110, 175, 165, 95)), () => Room(Roar(0.6, 150, 230, 120))]),
        .. Family("dog", -19, [() => Room(Bark(380)), () => Room(Bark(520) + Bark(480).After(0.21))], playedAt: 2),
        .. Family("rubbing", -23,
        [
            () => Stroke(0.45, 25, 900, 1700),
            () => Stroke(0.55, 22, 1800, 800),
            () => Stroke(0.6, 29, 800, 1900, 1000),
        ], playedAt: 6),

        .. Family("pop", -21,
        [
            () => Pop(300, 784),
            () => Pop(380, 1047, 0.018),
            () => Pop(200, 523, 0.03),
            () => Pop(900, 392, 0.025),
            () => Pop(340, 880) + Pop(600, 1319, 0.012).After(0.045) * 0.4,
            () => Pop(250, 659, 0.026),
        ]),
        Effect("mouth-pop", -23, () => Pop(240, 620, 0.016)),
        .. Family("clack", -22, [() => Clack(820), () => Clack(1040), () => Clack(650)]),
        .. Family("coin", -21,
        [
            () => Jingles.Coins(0.06, "G6 C7"),
            () => Jingles.Coins(0.05, "E6 G6 E7"),
            () => Jingles.Coins(0.045, "C7 A6 D7 G7"),
            () => Jingles.Coins(0.055, "C6 E6 G6 C7 E7") + CoinShower(6, 0.3).After(0.2) * 0.5,
        ], playedAt: 4),
        Effect("coin-wave", -22, () => CoinShower(18, 0.8).InRoom()),
        Effect("not-enough-coins", -19, Jingles.NotEnough),

        Effect("good", -19, Jingles.Good),
        Effect("complete", -16, Jingles.Complete),
        Effect("opening-1", -18, Jingles.Opening),
        Effect("opening-2", -18, Jingles.Reveal),
        Effect("fanfare", -17, Jingles.Fanfare),
        Effect("party-popper", -19, PartyPopper),
        Effect("commercial", -22, Jingles.Commercial),

        Effect("woosh", -23, () => Air(0.55, 2.2, 300, 900, 2800, 3600)),
        .. Family("whoosh", -22, [() => Air(0.32, 2.5, 300, 1300, 450), () => Air(0.42, 3, 1500, 900, 280)]),
        .. Family("swish", -24,
        [
            () => Air(0.2, 1.8, 1200, 4200),
            () => Air(0.26, 2, 3800, 2400, 1100),
            () => Air(0.3, 2.4, 900, 3200, 1600),
        ], playedAt: 0.5),

        .. Family("clang", -20,
        [
            () => Clang(523, 0.16),
            () => Clang(659, 0.13),
            () => Clang(440, 0.2),
            () => Clang(784, 0.1),
            () => Clang(587, 0.09) + Clang(622, 0.12).After(0.11) * 0.4,
        ]),
        .. Family("iron-drag", -24, [() => Scrape(0.7, 700), () => Scrape(0.85, 560), () => Scrape(0.6, 900)]),
        .. Family("iron-drag-short", -24, [() => Scrape(0.24, 820), () => Scrape(0.3, 640), () => Scrape(0.18, 1050)]),
        Effect("lock-open", -19, LockOpening),
        .. Family("balloon-pop", -20,
            [() => BalloonPop(260), () => BalloonPop(340), () => BalloonPop(200), () => BalloonPop(440)]),
        .. Family("balloon-blow", -25, [() => Inflate(240, 1), () => Inflate(310, 2)]),
        .. Family("can-open", -22,
            [() => CanOpening(1250, 0.14), () => CanOpening(1600, 0.09), () => CanOpening(980, 0.2)]),

        Effect("bus-start", -22, BusPullingAway),
        .. Family("horn", -22,
        [
            () => Room(Horn(392, 0.11) + Horn(392, 0.2).After(0.16)),
            () => Room(Horn(349, 0.36)),
            () => Room(Horn(392, 0.1) + Horn(523, 0.22).After(0.13)),
        ]),
        Effect("bomb", -15, Blast),
        Effect("roulette", -23, () => Wheel(4.4)),
    ];

    /// <summary>
    /// A small, fairly dry room: about half the default wetness and half the ring. Calls and horns
    /// are mixed before they get here, so both halves of a double bark share one set of echoes.
    /// </summary>
    private static Sound Room(Sound sound) => sound.InRoom(0.08, 0.45);
}
