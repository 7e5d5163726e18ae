namespace Purlwick.Game.Board;

/// <summary>The window that both restart panels show.</summary>
internal sealed class GameOverPopup : Popup
{
    /// <param name="marks">What a retry takes; they sit on the corner of its button.</param>
    public GameOverPopup(Sprite picture, Action onRetry, Action onQuit, params Widget[] marks)
        : base(LanguageManager.text_GameOver, onQuit, Mascot.Sad, Theme.Purple)
    {
        Add(
            Showpiece = new Showpiece(picture),
            new Button(Theme.Decline, LanguageManager.text_ExitGame, onQuit, 400, 110));
        WithFooter(new Button(Theme.Confirm, LanguageManager.text_TryAgain, onRetry, 560, 160)
            .Holding(marks.Select(mark => mark.On(Anchor.TopRight, -20, -10))));
    }

    public Showpiece Showpiece { get; }
}
