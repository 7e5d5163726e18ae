namespace Purlwick.Game.Kit;

/// <summary>An event's icon on the home screen, which is there from a certain level on.</summary>
public abstract class MainIconBase(Action? onClick, float width, float height) : Tappable(onClick, width, height)
{
    public int limitLevel { get; init; }

    public void ShowIcon() => IsActive = Prefs.GetInt(PrefsKeys.highestLevel, 1) >= limitLevel;
}
