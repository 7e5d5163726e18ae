namespace Purlwick.Game.Board;

/// <summary>One line of the result board: what a cleared level adds to a wallet, a bank or a race.</summary>
internal sealed class GainCard : Box
{
    /// <summary>Five small cards and their gaps fill the width of a popup.</summary>
    public const float SmallGap = 16;

    private const int RaceRunning = 1;
    private const int RaceFinished = 2;

    private readonly Image icon;
    private readonly Label amount;
    private readonly Image doneMark;
    private readonly Image padlock;

    private GainCard(BoxStyle style, Sprite sprite, float width, float height) : base(style, width, height)
    {
        float line = height * 0.26f;
        Add(
            icon = new Image(sprite, height * 0.58f).At(0, height * 0.14f),
            padlock = new Image("icons/lock", height * 0.34f).At(width * 0.26f, height * 0.3f),
            amount = new Label("", Theme.Heading.Sized(line * 0.86f), width - 24, line)
                .At(Anchor.Bottom, 0, height * 0.07f),
            doneMark = new Image("icons/check", line * 1.3f).At(Anchor.Bottom, 0, height * 0.04f));
    }

    public static GainCard Large(Sprite sprite) => new(Theme.LitCard, sprite, 340, 300);

    public static GainCard Small(Sprite sprite) =>
        new(Theme.Card, sprite, (Popup.ContentWidth - 4 * SmallGap) / 5, 196);

    public void ShowGain(int gain, bool isFull = false) => Fill(isFull ? "MAX" : $"+{gain}");

    /// <param name="openLevel">Below it the race is shut, and the card says from when it opens.</param>
    public void ShowRace(int state, int openLevel)
    {
        if (PlayerProgress.HighestLevel < openLevel)
            Fill(LanguageManager.string_FromLevel.Format(openLevel), isIdle: true, isLocked: true);
        else if (state == RaceRunning)
            ShowGain(1);
        else if (state == RaceFinished)
            Fill("", isDone: true);
        else
            Fill("-", isIdle: true);
    }

    private void Fill(TextSource text, bool isDone = false, bool isIdle = false, bool isLocked = false)
    {
        amount.Text = text;
        amount.Style = isLocked ? Theme.Grey.Text(amount.Style.Size) : Theme.Heading.Sized(amount.Style.Size);
        doneMark.IsActive = isDone;
        padlock.IsActive = isLocked;
        icon.Alpha = isIdle ? 0.4f : 1;
    }
}
