/*
 * Lets the player pick one to five stars and draws the choice. A tap does not redraw anything
 * itself: Choose passes the rating to ReviewManager, which stores it and calls ShowRating back.
 * The confirm button likewise hands over to the manager, which holds the rating.
 */
namespace Purlwick.Game.Services;

/// <summary>Five stars to choose from, under a cat that takes the answer to heart.</summary>
public sealed class ReviewStarWindow : Widget
{
    private static readonly LocalizeString Title = new("Rate us", "평가하기", "レビュー", "為我們評分");

    /// <summary>
    /// Built without pictures; ShowRating supplies them, and the manager calls it whenever the
    /// window is opened or closed.
    /// </summary>
    private readonly Image[] stars = [.. Enumerable.Range(0, ReviewManager.BestRating).Select(_ =>
        new Image(null, 144))];
    private readonly Image face;
    private readonly Button confirm;

    public ReviewStarWindow() => this.Filling().Add(new Popup(Title, () => ReviewManager.instance.CloseAll())
    {
        new Image(null, 400, 316).As(out face),
        new Label(LanguageManager.string_ReviewStar, Theme.Heading.Wrapped(), Popup.ContentWidth, 140),
        new Row(4) { new Box(Theme.Inset).Filling(), stars.Select(ButtonOf) }.Padded(24),
    }.WithFooter(confirm = new Button(Theme.Grey, LanguageManager.string_ReviewConfirm, Confirm)));

    public void ShowRating(int rating)
    {
        // A rating of 3 fills stars 0 to 2 and leaves 3 and 4 empty.
        for (int i = 0; i < stars.Length; i++)
            stars[i].Sprite = i < rating ? "icons/star" : "services/review/star-empty";
        // No choice and 3 share the plain portrait, and 5 falls to the last case.
        string mood = rating switch { 0 or 3 => "", 1 or 2 => ":sad", 4 => ":smile", _ => ":joy" };
        face.Sprite = "cats/portrait:Cat_01:big" + mood;
        confirm.Tone = rating > 0 ? Theme.Confirm : Theme.Grey;
    }

    private static Tappable ButtonOf(Image star, int index) => new Tappable(() => Choose(index + 1), 146, 146) { star }
        .Named($"Star{index + 1}");

    private static void Confirm() => ReviewManager.instance.ConfirmReviewStar();

    private static void Choose(int rating)
    {
        SoundManager.instance.PlaySoundPop();
        ReviewManager.instance.SetReviewStar(rating);
    }
}
