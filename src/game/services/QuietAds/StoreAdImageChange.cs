namespace Purlwick.Game.Services;

/// <summary>Hides the shop's title while the ad picture that it sits on takes the title's place.</summary>
public sealed class StoreAdImageChange(Node shopTitle) : Component
{
    protected override void OnEnable() => shopTitle.Hide();

    protected override void OnDisable() => shopTitle.Show();
}
