namespace Purlwick.Game.Events;

/// <summary>Points at the bus icon, once, when the bus has just been unlocked.</summary>
public sealed class BusModeHighlight : Widget
{
    private readonly UIFocus focus = new();
    private readonly Widget pitch =
        new Bubble(Anchor.Left) { new Label(CalendarTexts.Highlight, Theme.Heading.Sized(48), 520, 130) };

    private BusModeHighlight() => this.Filling().Add(focus, pitch.Hung(Anchor.Center, Anchor.Left));

    public static void ShowIfDue()
    {
        bool isDue =
            PlayerProgress.HighestLevel == PlayerProgress.BusLevel && Prefs.GetInt(PrefsKeys.isBusPopUpShown, 0) == 0;
        if (!isDue || UIManager.instance.sceneEnum != SceneEnum.Home)
            return;

        Prefs.SetInt(PrefsKeys.isBusPopUpShown, 1);
        Layers.Screens.Add(new BusModeHighlight());
    }

    protected override void Start() => focus.FocusEffect();

    // Follows the icon through a resize, and leaves if a launch popup has led to another screen.
    protected override void Update()
    {
        var icon = PanelManager.i.Button_Bus;
        focus.SetTarget(icon, 260, BtnClick);
        pitch.WorldPosition = icon.ToWorld(new Vector2(220, 60));
        if (!icon.IsActiveInHierarchy)
            Destroy();
    }

    private void BtnClick()
    {
        Destroy();
        CalendarBus.instance.OpenCanvasCalendar();
    }
}
