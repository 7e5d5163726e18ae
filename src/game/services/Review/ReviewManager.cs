/*
 * Owns the three review windows and moves the player between them. A chosen star goes through
 * SetReviewStar, and ConfirmReviewStar then opens the link window for a full rating or the message
 * window for a lower one. The windows call back into this manager instead of closing themselves,
 * which keeps GameManager's isPanelOn in step with them.
 */
namespace Purlwick.Game.Services;

/// <summary>Asks for a rating, then sends a happy player to the store and any other to a feedback box.</summary>
public sealed class ReviewManager : Manager<ReviewManager>
{
    /// <summary>0 the prompt may open, 1 it has opened today, 2 a rating was given.</summary>
    public const string key_isReviewSent = PrefsKeys.isReviewSent;

    public const int BestRating = 5;

    private const int Rated = 2;

    private readonly ReviewStarWindow canvas_ReviewStar = new ReviewStarWindow().Hidden();
    private readonly ReviewMessageWindow canvas_ReviewMessage = new ReviewMessageWindow().Hidden();
    private readonly ReviewLinkWindow canvas_ReviewLink = new ReviewLinkWindow().Hidden();
    private int reviewStar;

    /// <summary>The level in play opened the prompt.</summary>
    public bool isReviewOn { get; set; }

    public bool IsShowing => canvas_ReviewStar.IsActive || canvas_ReviewMessage.IsActive || canvas_ReviewLink.IsActive;

    /// <summary>
    /// Clears the rating on closing as well as on opening, so a choice does not carry over to the
    /// next prompt.
    /// </summary>
    public void SetCanvasReviewStar(bool isOpen)
    {
        canvas_ReviewStar.IsActive = GameManager.instance.isPanelOn = isOpen;
        SetReviewStar(0);
    }

    public void SetCanvasReviewMessage(bool isOpen) => SetWindow(canvas_ReviewMessage, isOpen);

    public void SetCanvasReviewLink(bool isOpen) => SetWindow(canvas_ReviewLink, isOpen);

    public void SetReviewStar(int rate)
    {
        reviewStar = rate;
        canvas_ReviewStar.ShowRating(rate);
    }

    public void ConfirmReviewStar()
    {
        // Copied first, because closing the star window below resets reviewStar to 0.
        int rating = reviewStar;
        if (rating > 0)
        {
            SetCanvasReviewStar(false);
            // A rating of 5 leads to the link, 1 to 4 to the message box. It opens after the star
            // window has closed, since closing clears isPanelOn and opening must set it again.
            SetWindow(rating == BestRating ? canvas_ReviewLink : canvas_ReviewMessage, true);
        }

        // Two digits keep the event names even: a rating of 5 logs PreReview_Star_05.
        Analytics.Log($"PreReview_Star_{rating:D2}", ("star", $"{rating}"));
        Analytics.Log("PreReview_Star", ("star", $"{rating}"));
        Prefs.SetInt(key_isReviewSent, Rated);
    }

    public void ConfirmReviewMessage()
    {
        Analytics.Log("PreReview_Message", ("message", canvas_ReviewMessage.Message));
        CloseAll();
    }

    public void ConfirmReviewLink()
    {
        Analytics.Log("PreReview_Link", ("message", "Link Activated"));
        CloseAll();
        OpenStoreSite();
    }

    public void OpenStoreSite() => Addresses.Open(Addresses.StorePage);

    /// <summary>
    /// Closes the windows whichever of them is open. Closing makes no sound in the setters, so the
    /// one pop is played here.
    /// </summary>
    public void CloseAll()
    {
        SetCanvasReviewStar(false);
        SetCanvasReviewMessage(false);
        SetCanvasReviewLink(false);
        SoundManager.instance.PlaySoundPop();
    }

    protected override void Awake() =>
        Layers.Popups.Add(canvas_ReviewStar.Ordered(2), canvas_ReviewMessage.Ordered(2), canvas_ReviewLink.Ordered(2));

    /// <summary>
    /// The windows share the single isPanelOn flag, so the last call decides it: close the old
    /// window before opening the new one.
    /// </summary>
    private static void SetWindow(Widget window, bool isOpen)
    {
        window.IsActive = GameManager.instance.isPanelOn = isOpen;
        if (isOpen)
            SoundManager.instance.PlaySoundPop();
    }
}
