/*
 * Shows stars and a cat above a button that confirms through ReviewManager, which closes the
 * windows and opens the store page.
 */
namespace Purlwick.Game.Services;

/// <summary>Thanks a happy player and offers the store page.</summary>
public sealed class ReviewLinkWindow : Widget
{
    private static readonly LocalizeString Title = new("Thank you!", "고마워요!", "ありがとう！", "謝謝你！");
    private static readonly LocalizeString Sure = new("Sure!", "좋아요!", "はい！", "好啊！");

    public ReviewLinkWindow() => this.Filling().Add(new Popup(Title, () => ReviewManager.instance.CloseAll())
    {
        new Widget(Popup.ContentWidth, 520)
        {
            // The stars behind the cat form an arc: place runs from -2 to 2, so the middle star is
            // 150 wide at (0, 180) and the last 122 wide at (300, 60), turned by -28. The range is
            // centred because BestRating is 5.
            new Sunburst(640, Theme.Gold),
            Enumerable.Range(-2, ReviewManager.BestRating).Select(place =>
                new Image("icons/star", 150 - 14 * Math.Abs(place)).At(place * 150, 180 - place * place * 30)
                    .Rotated(place * -14)),
            new Cat(1, "stand_idle4").Scaled(270).At(0, -130),
        },
        new Label(LanguageManager.string_ReviewLink, Theme.Heading, Popup.ContentWidth, 80),
    }.WithFooter(new Button(Theme.Confirm, Sure, () => ReviewManager.instance.ConfirmReviewLink())));
}
