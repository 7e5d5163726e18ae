/*
 * Builds effects by layering the parts from Synth: Struck modes for metal, Burst and Noise for
 * clicks and air, Blip for thumps and Tone for reeds and engines. A typical method mixes such
 * layers with +, shifts them with After and ends with a fade or InRoom. Random choices come from a
 * Dice or a noise seed that is a constant or derived from the arguments, so the same call gives
 * the same sound.
 */
using static Purlwick.Tools.Sounds.Curve;
using static Purlwick.Tools.Sounds.Instruments;
using static Purlwick.Tools.Sounds.Synth;

namespace Purlwick.Tools.Sounds;

/// <summary>The sounds of things: bubbles, coins, iron, rubber, buses and bombs.</summary>
internal static class Foley
{
    /// <summary>A bubble's pitch leaps upwards as it bursts.</summary>
    public static Sound Pop(double from, double to, double decay = 0.022) =>
        (Blip(from, to, 0.018, decay) + Blip(from * 2, to * 2, 0.018, decay / 2) * 0.18 + Burst(2400, 0.0015) * 0.3)
            .InRoom(0.06, 0.3);

    /// <summary>
    /// The seconds argument is ignored; it is there so that Coin fits the Instrument delegate and
    /// Score can play tunes on it. The modes at 1 and 1.006 beat against each other, about nine
    /// times a second at 1568 Hz, which gives the shimmer.
    /// </summary>
    public static Sound Coin(double hertz, double seconds = 0) =>
        Struck(hertz, (1, 1, 0.11), (1.006, 0.4, 0.14), (2.32, 0.35, 0.05), (3.87, 0.16, 0.025))
            + Burst(6000, 0.002) * 0.5;

    public static Sound CoinShower(int coins, double seconds)
    {
        // The number of coins is also the seed. Each coin draws its delay, pitch and level in that
        // order, so reordering the draws changes the clip. The level starts between 0.6 and 1 and
        // ends between 0.15 and 0.55. Scatter divides by one less than the count, so at least two
        // coins are needed.
        var dice = new Dice(coins);
        return Scatter(coins, x =>
            (x * seconds + dice.Between(0, 0.03), Coin(dice.Between(1900, 3300)) * (dice.Between(0.6, 1) - x * 0.45)));
    }

    public static Sound Clack(double hertz) =>
        (WoodBlock(hertz) + Blip(260, 170, 0.02, 0.015) * 0.5 + WoodBlock(hertz * 1.3).After(0.045) * 0.5)
            .InRoom(0.06, 0.3);

    public static Sound Clang(double hertz, double ring)
    {
        Sound bars = Struck(
            hertz,
            (1, 1, ring), (1.012, 0.5, ring), (1.51, 0.5, ring * 0.7), (2.76, 0.7, ring * 0.6),
            (4.07, 0.4, ring * 0.35), (5.4, 0.3, ring * 0.25), (8.93, 0.15, ring * 0.1));
        return (bars + Burst(3000, 0.006) * 2 + Blip(220, 120, 0.02, 0.03)).InRoom();
    }

    /// <summary>Moving air, whose pitch takes the given path.</summary>
    public static Sound Air(double seconds, double q, params double[] path) =>
        Noise(seconds, (int)path[0]).BandPass(Over(seconds, path), q).LowPass(_ => 6000)
            .Faded(seconds * 0.45, seconds * 0.55);

    /// <summary>A bar that sticks and slips through its socket, then comes free with a clink.</summary>
    public static Sound Scrape(double seconds, double hertz)
    {
        Sound friction = Noise(seconds, (int)hertz).Shaped(t => Wobble(t, 38 + 25 * t / seconds, 0.7));
        // All modes filter the same friction, so they stutter together. Each rises by 18% along
        // the way: 700 Hz ends at 826 Hz.
        Sound Mode(double ratio) => friction.BandPass(t => hertz * ratio * (1 + 0.18 * t / seconds), 28) * 2.5;
        Sound slide = Mode(1) + Mode(1.73) + Mode(2.76) * 0.7 + Mode(4.1) * 0.4 + friction.BandPass(_ => 500, 1) * 0.25;
        // The clink overlaps the last 0.04 s of the slide, so seconds must not be shorter than
        // that or its start would be negative.
        return (slide.Faded(0.03, 0.06) + Coin(hertz * 1.5).After(seconds - 0.04) * 0.2).InRoom(0.1, 0.5);
    }

    public static Sound BalloonPop(double hertz) =>
        (Burst(hertz * 5, 0.009, 0.5, (int)hertz) * 2.2 + Blip(hertz * 2.2, hertz * 0.6, 0.012, 0.028))
            .InRoom(0.14, 0.45);

    /// <summary>Breath going in, and the rubber singing higher as it stretches.</summary>
    public static Sound Inflate(double hertz, int puffs)
    {
        Sound breath = Noise(1, puffs).BandPass(Over(1, hertz * 3, hertz * 6), 2.5);
        Sound rubber = Tone(1, t => hertz * (1 + t * 1.1) * Wobble(t, 11, 0.015), 5, (n, _) => 0.16 / (n * n));
        // The sine makes one hump per puff: two puffs fall silent at 0, 0.5 and 1 s. The square
        // root fattens the humps so that the gaps stay short.
        return (breath + rubber).Shaped(t => Math.Sqrt(Math.Abs(Math.Sin(Math.PI * t * puffs)))).Faded(0.06, 0.12);
    }

    /// <summary>The ring pull cracks, the tin sighs and the lid peels back.</summary>
    public static Sound CanOpening(double hertz, double peel)
    {
        Sound crack = Struck(hertz, (1, 1, 0.02), (2.3, 0.7, 0.014), (3.9, 0.5, 0.008)) + Burst(3500, 0.004) * 2;
        Sound sigh = Burst(5200, 0.045, 1.2, (int)hertz).Faded(0.01, 0.05);
        // Nine ticks climb from 1.6 to 2.6 times the pitch, each with its own noise seed so that
        // no two are alike.
        Sound lid = Scatter(9, x => (x * peel, Burst(hertz * (1.6 + x), 0.004, 5, (int)(x * 9)) * 2.4));
        // The last tick of the lid falls at 0.07 + peel, so the clink follows it by 0.01 s.
        return crack + sigh.After(0.02) * 0.7 + lid.After(0.07) + Coin(hertz * 1.9).After(0.08 + peel) * 0.25;
    }

    public static Sound Horn(double hertz, double seconds)
    {
        Sound Reed(double pitch) => Tone(seconds, Settle(pitch * 0.9, pitch, 0.012), 12);
        // A ratio of 1.26 is a major third: 392 Hz is joined by 494 Hz.
        Sound reeds = Reed(hertz) + Reed(hertz * 1.26);
        return (reeds.BandPass(_ => 1300, 1.5) + reeds.LowPass(_ => 700) * 0.5).Faded(0.008, 0.035);
    }

    public static Sound BusPullingAway()
    {
        var revs = Over(1.1, 52, 60, 96, 84, 112, 128);
        // The cutoff follows the revs at seven times the pitch, from 364 Hz at 52 to 896 Hz at
        // 128, so the engine brightens as it speeds up.
        Sound engine = Tone(1.1, revs, 24, (n, _) => Math.Pow(n, -0.6)).LowPass(t => revs(t) * 7, 1.6);
        return engine.Shaped(t => Wobble(t, 13 + 6 * t, 0.35)).Faded(0.08, 0.55)
            + Burst(4200, 0.06).Faded(0.02, 0.1) * 0.9;
    }

    public static Sound LockOpening() =>
        (WoodBlock(1900) * 0.6 + WoodBlock(2400).After(0.05) * 0.5 + Clack(950).After(0.13)
            + Coin(1568).After(0.15) * 0.4).InRoom(0.1, 0.5);

    /// <summary>
    /// Two steps of half a second fill the one second at which Recipes loops this sound, so the two
    /// lengths must change together.
    /// </summary>
    public static Sound Ticking() => Score.Play(WoodBlock, 0.5, "E6 B5").Faded(0.0005, 0.01).InRoom(0.1, 0.4);

    public static Sound Blast()
    {
        Sound roar = Noise(1.3).LowPass(Settle(4200, 220, 0.13)).Shaped(Decay(0.26));
        var dice = new Dice(7);
        Sound debris = Scatter(9, x => (0.2 + x * 0.6, WoodBlock(dice.Between(500, 1500)) * (0.12 - x * 0.1)));
        // Tanh squashes the overdriven sum into the range -1 to 1, which thickens the roar. It
        // comes before the room so that the echoes repeat the squashed sound.
        return (roar * 2.6 + Blip(190, 52, 0.06, 0.17) + debris).Through((sample, _) => Math.Tanh(sample)).InRoom(0.2);
    }

    public static Sound PartyPopper()
    {
        var dice = new Dice(3);
        Sound confetti =
            Scatter(26, x => (x * 0.6, Burst(dice.Between(3000, 8000), 0.005, 3, (int)(x * 26)) * (1 - x)));
        Sound streamer = Tone(0.3, Over(0.3, 900, 1900, 2500)).Faded(0.03, 0.22);
        return BalloonPop(330) + streamer.After(0.02) * 0.14 + confetti.After(0.06) * 0.7;
    }

    /// <summary>Pegs flick the pointer, ever more slowly.</summary>
    public static Sound Wheel(double seconds) =>
        Scatter(52, x => (seconds * (1 - Math.Pow(1 - x * 0.995, 0.42)), WoodBlock(1500 - 450 * x) * (0.6 + 0.4 * x)))
            .InRoom(0.08, 0.4);
}
