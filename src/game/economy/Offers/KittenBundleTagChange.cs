namespace Purlwick.Game.Economy;

/// <summary>Marks the home icon that it is on while the kitten bundle is discounted.</summary>
public sealed class KittenBundleTagChange : Component
{
    protected override void OnEnable() => StartRoutine(ShowTag((HomeIcon)Node));

    private static Routine ShowTag(HomeIcon icon)
    {
        icon.Badge.Text = "%";
        while (true)
        {
            icon.HasMark = Cell_KittenBundle.DiscountStart is not null;
            yield return Wait.Seconds(1);
        }
    }
}
