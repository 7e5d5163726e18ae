namespace Purlwick.Game.Events;

/// <summary>A wheel in its rim, under the pointer.</summary>
public sealed class RouletteCircle : Widget
{
    private const int totalSpins = 5;
    private const float slowDownDuration = 4.5f;
    private const float SectorAngle = 45;

    private readonly Image rouletteWheel;

    public RouletteCircle(RouletteWheel wheel) : base(820, 900)
    {
        Wheel = wheel;
        rouletteWheel = new Image($"roulette/wheel:{wheel.Palette}")
        {
            wheel.Sectors.Select((sector, index) =>
                new Widget { CellOf(sector.Reward).Named($"Sector{index}").At(0, 226).With(new Upright()) }
                    .Rotated(index * SectorAngle)),
        };
        Add(rouletteWheel.At(0, -20), new Image($"roulette/rim:{wheel.Palette}"));
    }

    public RouletteWheel Wheel { get; }

    public Tween RouletteCircleSpin(int sector)
    {
        // The turns of the last spin are dropped, or the wheel would only shuffle to its new place.
        float start = rouletteWheel.Rotation %= 360;
        After(Wait.Until(() => start - rouletteWheel.Rotation >= 90), SoundManager.instance.PlaySoundRouletteSpinning);
        return rouletteWheel.RotateTo(-(sector * SectorAngle + totalSpins * 360), slowDownDuration, Ease.OutQuad);
    }

    private static RewardCell CellOf(Reward reward) => new(RouletteWheel.IconOf(reward), reward.Caption, 124);
}
