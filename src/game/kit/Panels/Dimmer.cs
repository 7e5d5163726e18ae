namespace Purlwick.Game.Kit;

/// <summary>Darkens the whole screen, fading in, and keeps every press from what is behind.</summary>
public sealed class Dimmer : Fill
{
    public Dimmer() : base(Theme.Dim) => this.Filling(-4).Blocking();

    protected override void OnEnable() =>
        Tween.Over(this, 0.15f, t => Color = Theme.Dim.WithAlpha(Theme.Dim.A * t)).InRealTime();
}
