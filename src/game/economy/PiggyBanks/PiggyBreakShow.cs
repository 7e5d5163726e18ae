/*
 * Runs two timelines side by side. Start and Update drive the picture: the pig's tweens, the
 * backdrop's colours and the removal after 4 seconds. DoPlaySoundFiveTimeCoin starts the other,
 * PayOut, which plays the sounds, calls the subclass hooks OnCracked and OnBurst, and opens the
 * panel with Prize. Nothing in Start begins PayOut, so whoever creates the show must call it.
 */
namespace Purlwick.Game.Economy;

/// <summary>
/// A pig swells, shakes and bursts while the screen darkens and flashes; then its reward panel opens.
/// </summary>
public abstract class PiggyBreakShow : Widget
{
    /// <summary>
    /// Must outlast PayOut, which needs about 3.4 seconds from its call: 0.6, then five times 0.3,
    /// then 1.3.
    /// </summary>
    private const float destroyTime = 4;
    private const float colorChangeTime = 1.5f;

    /// <summary>
    /// Coin04 ends the row twice, but Coin03 must stay in it exactly once, because PayOut calls
    /// OnBurst on that sound and the video pig pays its prize there.
    /// </summary>
    private static readonly Sound_Coin[] CoinSounds =
        [Sound_Coin.Coin01, Sound_Coin.Coin02, Sound_Coin.Coin03, Sound_Coin.Coin04, Sound_Coin.Coin04];

    private readonly Fill Background = new Fill(Color.Clear).Filling().Blocking();
    private readonly Sunburst BackLight = new(1300, Theme.Highlight);
    /// <summary>
    /// Lies over the pig and starts invisible; fading it in turns the pig white before it bursts.
    /// </summary>
    private readonly Image Pig_Main_White = new Image("piggy/pig-flash", 690, 600).Faded(0);
    private readonly Widget PigRoot;
    private float timer;

    private protected PiggyBreakShow(Sprite pig)
    {
        PigRoot = new Widget { new Image(pig, 690, 600), Pig_Main_White }.Scaled(0);
        this.Filling().Ordered(2).Add(Background, BackLight, new CoinRain_PiggyBank(), PigRoot);
    }

    private protected Vector2 position_PiggyHead => ToWorld(new Vector2(90, 170));

    public void DoPlaySoundFiveTimeCoin() => StartRoutine(PayOut());

    protected override void Start()
    {
        SoundManager.instance.PlaySoundEffect(0);
        // Growing takes 0.5 seconds, shaking 2 and bursting 0.3, so the pig is gone after about
        // 2.8 seconds. The swing widens with t, from nothing to 12 at most.
        PigRoot.Sequence()
            .Then(PigRoot.ScaleTo(1, 0.5f, Ease.OutBack))
            .Then(Tween.Over(PigRoot, 2, t => PigRoot.Rotation = 12 * t * MathF.Sin(t * 45)))
            .And(PigRoot.ScaleTo(1.25f, 2, Ease.InQuad))
            .And(Pig_Main_White.FadeTo(1, 2, Ease.InExpo))
            .Then(PigRoot.ScaleTo(2, 0.3f, Ease.OutQuad))
            .And(PigRoot.FadeTo(0, 0.3f));
    }

    protected override void Update()
    {
        // The part of the current 1.5-second phase that has passed. At 2 seconds the phase is 1
        // and the share about 0.33.
        float share = timer / colorChangeTime % 1;
        // Phase 0 darkens to half black, phase 1 brightens to solid white, and then the white
        // fades. Removal at 4 seconds comes before 4.5, when the share would wrap and the white
        // would jump back to solid.
        Background.Color = (int)(timer / colorChangeTime) switch
        {
            0 => Color.Black.WithAlpha(0.5f * share),
            1 => new Color(share, share, share, 0.5f + 0.5f * share),
            _ => Color.White.WithAlpha(1 - share),
        };
        BackLight.IsActive = timer < 2 * colorChangeTime;
        timer += Time.DeltaTime;
        if (timer >= destroyTime)
            Destroy();
    }

    /// <summary>When the first coins fly out of the pig.</summary>
    private protected virtual void OnCracked() { }

    /// <summary>At the third of the five coin sounds.</summary>
    private protected virtual void OnBurst() { }

    private protected abstract Widget Prize();

    private Routine PayOut()
    {
        yield return Wait.Seconds(0.6f);
        SoundManager.instance.PlaySoundEffect(2);
        OnCracked();
        foreach (var sound in CoinSounds)
        {
            yield return Wait.Seconds(0.3f);
            SoundManager.instance.PlaySoundCoin(sound);
            if (sound == Sound_Coin.Coin03)
                OnBurst();
        }

        yield return Wait.Seconds(1.3f);
        // Added to the popup layer and not to this widget, so the panel stays when the show
        // destroys itself.
        Layers.Popups.Add(new PiggyRewardPanel(Prize()).Ordered(1));
    }
}
