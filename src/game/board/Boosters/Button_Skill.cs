/*
 * Shows one booster as a button whose look depends on the current level and the stored count. The
 * constructor builds the parts once, and RenewUI then decides which of them are visible, so it has
 * to run again whenever the level or the count changes. Presses go to the action passed in;
 * nothing is paid or checked here.
 */
namespace Purlwick.Game.Board;

/// <summary>One booster's button: locked, free, with the count owned, or with its price.</summary>
public sealed class Button_Skill : Widget
{
    private const float Side = 204;

    private static readonly LocalizeString Free = new("FREE", "무료", "無料", "免費");

    private readonly Booster booster;
    private readonly Button button;
    private readonly Image Img_icon;
    private readonly Widget lockIcon;
    private readonly Badge countPanel;
    private readonly Chip pricePanel;
    private readonly Chip freeTag;

    public Button_Skill(Booster booster, Action onPress) : base(Side, Side)
    {
        this.booster = booster;
        button = new Button(Theme.Cream, onPress, Side, Side) { Name = booster.Name, Roundness = 0.28f };
        button.Add(
            Img_icon = new Image(booster.Sprite, 152),
            lockIcon = new Column
            {
                new Image("icons/lock", 100),
                new Label(LanguageManager.string_FromLevel.Format(SkillNeedLevel()), Theme.Grey.Text(42), 170, 52),
            });
        Add(
            button,
            countPanel = new Badge(size: 80).On(Anchor.TopRight, -14, -14),
            pricePanel = new Chip($"{booster.Price}", Theme.Green, "icons/coin", 66).On(Anchor.Bottom, 0, 20),
            freeTag = new Chip(Free, Theme.Orange, height: 66).On(Anchor.Bottom, 0, 20));
    }

    private static int Level => GameManager.instance.stageLevel;

    public int SkillNeedLevel() => booster.FreeLevel;

    public void RenewUI()
    {
        IsActive = booster != Booster.Magnet || GameManager.Mode != GameMode.Bus;
        RenewPanels();
        // The free level itself already counts as unlocked, hence the inclusive comparison.
        RenewIcon(isOn: Level >= SkillNeedLevel());
    }

    /// <summary>
    /// With a free level of 5, level 4 shows none of the three, level 5 shows the free tag, and
    /// level 6 shows the badge for a count of 2 or the price for 0.
    /// </summary>
    private void RenewPanels()
    {
        // Read from the saved preferences and not from SkillManager, so a changed count must be
        // saved before the buttons are renewed.
        int count = Prefs.GetCount(booster.CountKey);
        bool isPaid = Level > SkillNeedLevel();
        countPanel.Text = $"{count}";
        countPanel.IsActive = isPaid && count > 0;
        pricePanel.IsActive = isPaid && count <= 0;
        freeTag.IsActive = Level == SkillNeedLevel();
    }

    private void RenewIcon(bool isOn)
    {
        Img_icon.IsActive = isOn;
        lockIcon.IsActive = !isOn;
        button.IsInteractable = isOn;
    }
}
