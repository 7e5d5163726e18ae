namespace Purlwick.Game.Shell;

/// <summary>Plays every sound. Callers ask for a family; some families also vibrate, even with effects off.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    private const float MeowChance = 0.99f;
    private const int Tick = 1;
    private const int Bump = 25;
    private const int Buzz = 50;

    /// <summary>The meow that each slot plays. The sad one is kept for game over, and the shout is rare.</summary>
    private static readonly (int Meow, float Volume)[] MeowSlots =
        [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (6, 0.3f), (0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (4, 1)];

    private readonly AudioSource AudioSpeaker = NewSpeaker();
    private readonly AudioSource AudioSpeaker_MetaCatFeed = NewSpeaker();
    private readonly AudioSource AudioSpeaker_BombTicking = NewSpeaker(loop: Clips.BombTicking);
    private int latestSoundCat;
    private int lastCan;
    private bool soundTime = true;

    public bool isBGMOn { get; set; }

    public bool isSFXOn { get; set; } = true;

    public AudioSource BGMSpeaker { get; } = NewSpeaker(loop: Clips.Music);

    public void ToggleBGM()
    {
        isBGMOn = !isBGMOn;
        UIManager.instance.RenewSettingsUI();
    }

    public void ToggleSFX()
    {
        isSFXOn = !isSFXOn;
        UIManager.instance.RenewSettingsUI();
    }

    /// <summary>Makes the music follow its switch, without starting it over if it already plays.</summary>
    public void RenewMusic()
    {
        if (!isBGMOn)
            BGMSpeaker.Stop();
        else if (!BGMSpeaker.IsPlaying)
            BGMSpeaker.Play();
    }

    public void PlaySoundPop(int? num = null) =>
        Play(num is null ? Clips.EverydayPops : Clips.Pops, num, vibration: Tick);

    public void PlaySoundCoin(Sound_Coin sound) => Play(Clips.Coins, (int)sound, volume: 4, Buzz);

    /// <param name="num">0 a whoosh, 1 too few coins, 2 a wave of coins.</param>
    public void PlaySoundEffect(int num) => Play(Clips.Effects, num, vibration: Bump);

    /// <param name="num">0 a bus pulling away, 1 a lock opening.</param>
    public void PlaySoundMachine(int num, float volume = 1) => Play(Clips.Machines, num, volume, Bump);

    public void PlaySoundHorn() => Play(Clips.Horns);

    public void PlaySoundSwish(int? num = null) => Play(Clips.Swishes, num, volume: 0.5f);

    public void PlaySoundClack(int? num = null) => Play(Clips.Clacks, num, vibration: Tick);

    public void PlaySoundWhoosh(int? num = null) => Play(Clips.Whooshes, num);

    public void PlaySoundClang(int? num = null) => Play(Clips.Clangs, num);

    public void PlaySoundIronDragging(int? num = null) => Play(Clips.IronDrags, num);

    public void PlaySoundIronDraggingShort(int? num = null) => Play(Clips.ShortIronDrags, num);

    public void PlaySoundBalloonPop(int? num = null) => Play(Clips.BalloonPops, num, vibration: Tick);

    public void PlaySoundBalloonBlowing(int? num = null) => Play(Clips.BalloonBlows, num, vibration: Tick);

    public void PlaySoundRubbing() => Play(Clips.Rubbings, volume: 6);

    public void PlaySoundRouletteSpinning() => Play(Clips.Roulette);

    public void PlaySoundCommercial() => Play(Clips.Commercial);

    public void PlaySoundPlay(Sound_Play sound, float volume = 1)
    {
        if (sound == Sound_Play.BlockClick)
            PlaySoundPop();
        else if (Clips.Events.TryGetValue(sound, out AudioClip? clip))
            Play(clip, volume);
    }

    /// <param name="num">From 1 to 7.</param>
    public void PlaySoundCat(int num) => Play(Clips.Meows, num - 1);

    /// <summary>A meow from another slot than the last, or once in a hundred times a tiger or a dog.</summary>
    public void PlaySoundCat()
    {
        Log.Info("PlaySoundCat activated");
        if (!isSFXOn)
            return;

        if (Rng.ForLooks(0, 1) < MeowChance)
            Meow();
        else if (Draw(2) == 0)
            Play(Clips.Tigers);
        else
            Play(Clips.Dogs, volume: 2);
    }

    public void PlaySoundCan(int num) => Play(Clips.Cans, num, vibration: Tick);

    /// <summary>Never the same can twice running.</summary>
    public void PlaySoundCan()
    {
        if (isSFXOn)
        {
            int drawn = Draw(Clips.Cans.Length);
            lastCan = drawn == lastCan ? (drawn + 1) % Clips.Cans.Length : drawn;
        }

        PlaySoundCan(lastCan);
    }

    public void DoSoundLoop_Can(int count) => StartRoutine(SoundLoop_Can(Math.Clamp(count, 1, 10)));

    /// <summary>Every other pop rises in pitch as the cat fills up.</summary>
    public void PlaySoundMouthPop()
    {
        if (!isSFXOn)
            return;

        float fullness = MetaCatProgressManager.instance.GetShowingFeedRatio();
        AudioSpeaker_MetaCatFeed.Pitch = soundTime ? 0.75f + 0.5f * fullness : 1;
        AudioSpeaker_MetaCatFeed.PlayOneShot(Clips.MouthPop);
        soundTime = !soundTime;
    }

    public void PlaySoundBomb(bool isTicking, float volume)
    {
        if (isTicking)
            AudioSpeaker_BombTicking.Volume = volume;
        PlaySoundBomb(isTicking);
    }

    public void PlaySoundBomb(bool isTicking)
    {
        if (!isTicking)
            Play(Clips.Bomb);
        else if (isSFXOn && !AudioSpeaker_BombTicking.IsPlaying)
            AudioSpeaker_BombTicking.Play();
    }

    public void StopSoundBombTicking() => AudioSpeaker_BombTicking.Stop();

    private static AudioSource NewSpeaker(AudioClip? loop = null) =>
        new(Engine.Current.Get<IAudioDevice>()) { Clip = loop, Loop = loop is not null };

    // Drawn apart from the rules' numbers, so that switching the sound off never changes a deal.
    private static int Draw(int count) => (int)Rng.ForLooks(0, count) % count;

    private void Meow()
    {
        latestSoundCat = (latestSoundCat + 1 + Draw(MeowSlots.Length - 1)) % MeowSlots.Length;
        (int meow, float volume) = MeowSlots[latestSoundCat];
        Play(Clips.Meows[meow], volume);
    }

    private Routine SoundLoop_Can(int count)
    {
        for (; count > 0; count--)
        {
            yield return Wait.Seconds(0.15f);
            PlaySoundCan();
        }
    }

    /// <summary>Plays the given variant, or one at random. A variant that the family lacks is silent.</summary>
    private void Play(AudioClip[] family, int? num = null, float volume = 1, int vibration = 0)
    {
        if (family.ElementAtOrDefault(num ?? Draw(family.Length)) is { } clip)
            Play(clip, volume);
        if (vibration > 0)
            VibeManager.instance.Viberate(vibration);
    }

    private void Play(AudioClip clip, float volume = 1)
    {
        if (isSFXOn)
            AudioSpeaker.PlayOneShot(clip, volume);
    }
}
