/*
 * Collects a written comment and leaves the sending to ReviewManager, which reads Message when the
 * send button is pressed, logs it and closes the review windows.
 */
namespace Purlwick.Game.Services;

/// <summary>A box for telling us what would have earned the fifth star.</summary>
public sealed class ReviewMessageWindow : Widget
{
    private static readonly LocalizeString Title = new("Feedback", "의견 보내기", "ご意見", "意見回饋");
    private static readonly LocalizeString Send = new("Send", "보내기", "送信", "送出");

    /// <summary>
    /// The limit of 200 also bounds the text that ConfirmReviewMessage puts into its analytics
    /// event.
    /// </summary>
    private readonly TextInput input = new(Theme.Sentence.Colored(Theme.Ink), LanguageManager.string_ReviewPlaceHolder)
    {
        Name = "Feedback",
        MaxLength = 200,
    };

    public ReviewMessageWindow() => this.Filling().Add(new Popup(Title, Close, Mascot.Sad, Theme.Blue)
    {
        new Label(LanguageManager.string_ReviewMessage, Theme.Heading.Sized(50), Popup.ContentWidth, 80),
        new Box(Theme.Inset, Popup.ContentWidth, 340) { input.Filling(28).With(new InputFieldPlaceholder()) },
    }.WithFooter(new Button(Theme.Confirm, Send, Confirm, icon: "icons/mail")));

    public string Message => input.Text;

    /// <summary>
    /// Goes through the manager instead of hiding this window directly, so that isPanelOn is
    /// cleared too.
    /// </summary>
    private static void Close() => ReviewManager.instance.CloseAll();

    private static void Confirm() => ReviewManager.instance.ConfirmReviewMessage();
}
