namespace Purlwick.Game.Services;

/// <summary>A pulsing tag for where points can still be earned today.</summary>
public sealed class PartnerPoint_Tag() : Chip($"+{PointAccount.PointsPerVideo} P", Theme.Red)
{
    protected override void OnEnable() => this.FadeTo(0.3f, 0.5f, Ease.InOutSine).Loop(backAndForth: true);

    protected override void OnDisable()
    {
        this.KillTweens();
        Alpha = 1;
    }
}
