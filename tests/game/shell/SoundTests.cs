/*
 * Checks the game's sounds and vibrations by calling SoundManager and reading what the launched
 * test game recorded, voices in game.Audio and pulses in game.Host. The field order launches the
 * game before SoundManager.instance is read, and the constructor then empties both records, so
 * that a test counts only what it caused itself.
 */
namespace Purlwick.Tests.Shell;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();
    private readonly SoundManager sound = SoundManager.instance;

    public SoundTests()
    {
        game.Audio.Voices.Clear();
        game.Host.Vibrations.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_and_vibration_each_follow_their_own_switch()
    {
        sound.ToggleSFX();
        PlayThree();
        Assert.Empty(game.Audio.Voices);

        sound.ToggleSFX();
        VibeManager.instance.ToggleVibe();
        PlayThree();
        // These pulses come from the first round, when sounds were off; the second round, with
        // vibration off, adds none.
        Assert.Equal([50, 1, 25], game.Host.Vibrations);
        Assert.Equal([4, 1, 0.7f], game.Audio.Voices.Select(voice => voice.Volume));

        void PlayThree()
        {
            sound.PlaySoundCoin(Sound_Coin.Coin03);
            sound.PlaySoundPlay(Sound_Play.BlockClick, 0.2f);
            sound.PlaySoundMachine(1, 0.7f);
        }
    }

    [Fact]
    public void Meows_leave_out_the_sad_one_and_are_a_stranger_about_once_in_a_hundred()
    {
        for (int i = 0; i < 3000; i++)
            sound.PlaySoundCat();

        Assert.DoesNotContain("meow-6", game.Audio.Played);
        // At one in a hundred, 3000 plays give about 30, with a standard deviation near 5.4, so
        // chance alone hardly leaves this range.
        Assert.InRange(game.Audio.Played.Count(name => !name.StartsWith("meow")), 12, 55);
        Assert.DoesNotContain(("meow-7", "meow-7"), game.Audio.Played.Zip(game.Audio.Played.Skip(1)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 10)]
    public void A_run_of_cans_is_bounded_and_never_repeats_a_clip(int asked, int heard)
    {
        sound.DoSoundLoop_Can(asked);
        game.Wait(2);

        // With this clip put in front, the first can heard may not repeat it either; Length - 1
        // then leaves it out of the count.
        string[] cans = ["can-open-1", .. game.Audio.Played];
        Assert.Equal(heard, cans.Length - 1);
        Assert.DoesNotContain(cans.Zip(cans.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Loops_are_not_started_over_while_they_play()
    {
        sound.ToggleBGM();
        VibeManager.instance.ToggleVibe();
        sound.PlaySoundBomb(true, 0.3f);
        sound.PlaySoundBomb(true, 0.6f);
        // The second call changes the ticking voice from 0.3 to 0.6 and adds no voice beside it.
        Assert.Equal([("music", 1), ("bomb-ticking", 0.6f)], game.Audio.Voices.Select(v => (v.Clip.Name, v.Volume)));

        sound.ToggleBGM();
        sound.StopSoundBombTicking();
        Assert.DoesNotContain(game.Audio.Voices, voice => voice.IsPlaying);
    }
}
