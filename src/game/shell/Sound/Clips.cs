/*
 * Holds the clips in static fields, singly, in families of variants, and in a dictionary keyed by
 * Sound_Play. The initializers run together, from top to bottom, when the class is first
 * initialized, so a field that uses another must stand below it. An exception in one of them would
 * make the whole class unusable.
 */
namespace Purlwick.Game.Shell;

/// <summary>Every clip that the game plays. All are named at launch, so a missing one cannot go unnoticed.</summary>
internal static class Clips
{
    public static readonly AudioClip Music = AudioClip.Named("music");
    public static readonly AudioClip Commercial = AudioClip.Named("commercial");
    public static readonly AudioClip MouthPop = AudioClip.Named("mouth-pop");
    public static readonly AudioClip Roulette = AudioClip.Named("roulette");
    public static readonly AudioClip Bomb = AudioClip.Named("bomb");
    public static readonly AudioClip BombTicking = AudioClip.Named("bomb-ticking");

    public static readonly AudioClip[] Pops = AudioClip.Family("pop", 6);
    /// <summary>
    /// A selection from Pops that leaves out indices 2 and 3. Pops must be declared above, as it
    /// would still be null otherwise, and needs at least six clips for index 5.
    /// </summary>
    public static readonly AudioClip[] EverydayPops = [Pops[0], Pops[1], Pops[4], Pops[5]];
    public static readonly AudioClip[] Meows = AudioClip.Family("meow", 7);
    public static readonly AudioClip[] Tigers = AudioClip.Family("tiger", 2);
    public static readonly AudioClip[] Dogs = AudioClip.Family("dog", 2);
    public static readonly AudioClip[] Coins = AudioClip.Family("coin", 4);
    public static readonly AudioClip[] Horns = AudioClip.Family("horn", 3);
    public static readonly AudioClip[] Swishes = AudioClip.Family("swish", 3);
    public static readonly AudioClip[] Clacks = AudioClip.Family("clack", 3);
    public static readonly AudioClip[] Whooshes = AudioClip.Family("whoosh", 2);
    public static readonly AudioClip[] Clangs = AudioClip.Family("clang", 5);
    public static readonly AudioClip[] IronDrags = AudioClip.Family("iron-drag", 3);
    public static readonly AudioClip[] ShortIronDrags = AudioClip.Family("iron-drag-short", 3);
    public static readonly AudioClip[] BalloonPops = AudioClip.Family("balloon-pop", 4);
    public static readonly AudioClip[] BalloonBlows = AudioClip.Family("balloon-blow", 2);
    public static readonly AudioClip[] Rubbings = AudioClip.Family("rubbing", 3);
    public static readonly AudioClip[] Cans = AudioClip.Family("can-open", 3);
    /// <summary>
    /// These two differ in kind, unlike a family, and only their position tells them apart: 0 is
    /// the bus, 1 the lock.
    /// </summary>
    public static readonly AudioClip[] Machines = [AudioClip.Named("bus-start"), AudioClip.Named("lock-open")];

    /// <summary>
    /// Also told apart by position alone, so a new clip belongs at the end to keep the existing
    /// indices.
    /// </summary>
    public static readonly AudioClip[] Effects =
        [AudioClip.Named("woosh"), AudioClip.Named("not-enough-coins"), AudioClip.Named("coin-wave")];

    /// <summary>
    /// Gameover borrows the sixth meow, so Meows must be filled first. BlockRemove and StageClear
    /// both name the same clip. Looking up a value without an entry by indexer throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<Sound_Play, AudioClip> Events = new Dictionary<Sound_Play, AudioClip>
    {
        [Sound_Play.Gameover] = Meows[5],
        [Sound_Play.BlockRemove] = AudioClip.Named("good"),
        [Sound_Play.StageClear] = AudioClip.Named("good"),
        [Sound_Play.Complete] = AudioClip.Named("complete"),
        [Sound_Play.Opening] = AudioClip.Named("opening-1"),
        [Sound_Play.FinishTrumpet] = AudioClip.Named("fanfare"),
        [Sound_Play.PartyPoper] = AudioClip.Named("party-popper"),
        [Sound_Play.Opening_02] = AudioClip.Named("opening-2"),
    };
}
