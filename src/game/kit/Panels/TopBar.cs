namespace Purlwick.Game.Kit;

/// <summary>The purple bar across the top of a screen.</summary>
public class TopBar : Widget
{
    public TopBar()
    {
        this.FullWidth(Theme.BarHeight).At(Anchor.Top).Blocking();
        Add(new Box(Theme.TopBar).Filling(new Insets(-8, -8, -8, 0)));
    }
}
