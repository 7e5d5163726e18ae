namespace Purlwick.Game.Shell;

/// <summary>The big button that starts the highest level: green, or red and marked for a hard one.</summary>
public sealed class StartButton : Box
{
    private static readonly BoxStyle Mount = Theme.Cream.Plate(92) with
    {
        Top = Color.White,
        Bottom = Theme.Paper,
        LipHeight = 0,
        OutlineWidth = 4,
    };

    private readonly Button button;
    private readonly Widget hardMark;

    public StartButton() : base(Mount, 660, 232) => Add(
        button = new Button(Theme.Confirm, "", Play, 620, 196) { Name = "Start", Roundness = 0.38f }.At(0, 2),
        new Sparkles(620, 200, count: 2),
        hardMark = new Widget
        {
            new Chip(HomeTexts.Hard, Theme.Purple, height: 66).At(0, 4),
            new Image("effects/hard-cat", 140).At(-236, 16).Rotated(12),
        }.On(Anchor.Top).Hidden());

    public void ShowHighestLevel()
    {
        int level = PlayerProgress.HighestLevel;

        // Asking the catalogue also tells the level's start whether to announce it.
        hardMark.IsActive = Info_Level.instance.IsHardLevel(level);
        button.Tone = hardMark.IsActive ? Theme.Red : Theme.Confirm;
        button.Text = LanguageManager.LevelCaption(level);
    }

    protected override void Awake() => button.Label!.Style = button.Label.Style.Sized(104);

    protected override void OnEnable() => ShowHighestLevel();

    private static void Play() => FieldSheet.instance.LevelSelectHighest();
}
