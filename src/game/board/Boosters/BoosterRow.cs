/*
 * Lays out the booster buttons and passes their presses to SkillManager. Once awake, the row
 * renews its buttons whenever the manager raises ButtonsRenewed.
 */
namespace Purlwick.Game.Board;

/// <summary>The four booster buttons under the board.</summary>
public sealed class BoosterRow : Row
{
    private readonly Button_Skill[] skillButtons;

    public BoosterRow() : base(gap: 56)
    {
        skillButtons =
        [
            new(Booster.Undo, () => SkillManager.instance.SkillUndo()),
            new(Booster.Spare, () => SkillManager.instance.SkillSpare()),
            new(Booster.Shuffle, () => SkillManager.instance.SkillShuffle()),
            new(Booster.Magnet, () => SkillManager.instance.UseSkillMagnet()),
        ];
        this.On(Anchor.Bottom, 0, 226).Holding(skillButtons);
    }

    /// <summary>
    /// Relies on the array following the booster numbers, which start at 1: Magnet, number 4, is at
    /// index 3.
    /// </summary>
    public Button_Skill ButtonOf(Booster booster) => skillButtons[booster.Number - 1];

    protected override void Awake() => SkillManager.instance.ButtonsRenewed += Renew;

    private void Renew()
    {
        // In Dev mode both the row's position and its buttons stay untouched.
        if (GameManager.Mode == GameMode.Dev)
            return;

        UIManager.instance.SetSkillRootPosition();
        foreach (var button in skillButtons)
            button.RenewUI();
    }
}
