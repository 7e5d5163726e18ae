/*
 * Drops 30 coins over about 1.3 seconds, one roughly every 0.043 seconds, at random places across
 * the width.
 */
namespace Purlwick.Game.Economy;

/// <summary>Lets spinning coins fall from the top of the screen for a moment.</summary>
public sealed class CoinRain_PiggyBank : Widget
{
    private const float rainTime = 1.3f;
    private const int coinCount = 30;

    public CoinRain_PiggyBank() => this.Filling();

    protected override void Start() => StartRoutine(Rain());

    private Routine Rain()
    {
        for (int spawnedCoins = 0; spawnedCoins < coinCount; spawnedCoins++)
        {
            yield return Wait.Seconds(rainTime / coinCount);
            // A coin starts 60 above the top edge and falls the height plus 120, so it ends 60
            // below the bottom, beyond half its size of 110.
            Add(new Image("icons/coin", 110).On(Anchor.Top, Rng.ForLooks(-0.5f, 0.5f) * Width, 60).With(
                new Anim_FreeFall { fallDistance = Height + 120 },
                new Anim_Rotating { rotationSpeed = Rng.ForLooks(-400, 400) }));
        }
    }
}
