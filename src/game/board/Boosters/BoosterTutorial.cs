/*
 * Shows a popup with a booster's picture and explanation. It is built once and stays hidden; Show
 * fills in the text and icon before it appears, so one popup serves any booster.
 */
namespace Purlwick.Game.Board;

/// <summary>Introduces a booster on the level where it is free.</summary>
public sealed class BoosterTutorial : Widget
{
    private static readonly LocalizeString Title = new("New Booster!", "새 아이템!", "新アイテム！", "新道具！");
    private static readonly LocalizeString FreeHere = new("Free on this level", "이번 레벨은 무료", "このレベルは無料", "本關免費");

    private readonly Showpiece image_Tutorial = new(null);
    private readonly Label text_TutorialWithImage = new("", Theme.Heading.Sized(48).Wrapped(), Popup.ContentWidth, 150);

    public BoosterTutorial()
    {
        this.Filling().Hidden();
        // With no onClose handler, Close is reached through the confirm button in the footer.
        Add(new Popup(Title, onClose: null, Mascot.Happy)
        {
            image_Tutorial.Holding(new Chip(FreeHere, Theme.Orange, height: 64, maxWidth: 560).On(Anchor.Bottom)),
            text_TutorialWithImage,
        }.WithFooter(new Button(Theme.Confirm, LanguageManager.GetCommandCase(CommandCase.Confirm), Close)));
    }

    public void Show(TextSource text, Sprite icon)
    {
        text_TutorialWithImage.Text = text;
        image_Tutorial.Picture.Sprite = icon;
        Show();
    }

    private void Close()
    {
        Hide();
        // Clears the game's panel flag on leaving; Show does not set it.
        GameManager.instance.SetIsPanelOn(false);
    }
}
