namespace Purlwick.Game.Board;

/// <summary>One line of the result board: what a cleared level adds to a wallet, a bank or a race.</summary>
internal sealed class GainCard : Box
{
    private const int RaceRunning = 1;
    private const int RaceFinished = 2;

    private readonly Image icon;
    private readonly Label amount;
    private readonly Image doneMark;

    private GainCard(BoxStyle style, Sprite sprite, float width, float height) : base(style, width, height)
    {
        float line = height * 0.26f;
        Add(
            icon = new Image(sprite, height * 0.58f).At(0, height * 0.14f),
            amount = new Label("", Theme.Heading.Sized(line * 0.86f), width - 24, line)
                .At(Anchor.Bottom, 0, height * 0.07f),
            doneMark = new Image("icons/check", line * 1.3f).At(Anchor.Bottom, 0, height * 0.04f));
    }

    public static GainCard Large(Sprite sprite) => new(Theme.LitCard, sprite, 340, 340);

    public static GainCard Small(Sprite sprite) => new(Theme.Card, sprite, 180, 210);

    public void ShowGain(int gain, bool isFull = false) => Fill(isFull ? "MAX" : $"+{gain}");

    public void ShowRace(int state)
    {
        if (state == RaceRunning)
            ShowGain(1);
        else if (state == RaceFinished)
            Fill("", isDone: true);
        else
            Fill("-", isIdle: true);
    }

    private void Fill(string text, bool isDone = false, bool isIdle = false)
    {
        amount.Text = text;
        doneMark.IsActive = isDone;
        icon.Alpha = isIdle ? 0.4f : 1;
    }
}
