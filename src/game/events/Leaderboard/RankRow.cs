namespace Purlwick.Game.Events;

/// <summary>The look of a row in either ranking: a rank, a face, a name and a figure.</summary>
public class RankRow : Box
{
    public const float RowWidth = 1000;
    public const float RowHeight = 124;

    /// <summary>The word and the number of a level, a line each; tight lines let both stand at caption size.</summary>
    protected static readonly TextStyle LevelStyle = Theme.Caption.Sized(44) with { LineHeight = 0.9f };
    protected static readonly TextStyle ScoreStyle = Theme.Caption.Sized(50);

    protected readonly Box tagLeft;
    protected readonly Box tagRight;
    protected readonly Label textRank;
    protected readonly Label textFigure;

    private const float Inset = 16;
    private const float FigureWidth = 190;

    private readonly Image face = new(null, 112, 90);
    private readonly Label textName;
    private RankColors colors;
    private bool isMine;

    /// <param name="isPinned">The player's own row under a list, with room for a long rank and a way to rename.</param>
    protected RankRow(TextStyle figureStyle, bool isPinned = false)
        : base(Theme.Card, RowWidth, isPinned ? RowHeight + 20 : RowHeight)
    {
        colors = isPinned ? RankColors.Own : RankColors.Neutral;
        float tagHeight = Height - 26;
        float rankWidth = isPinned ? 190 : 104;
        float nameLeft = rankWidth + face.Width + 3 * Inset;
        float nameWidth = RowWidth - nameLeft - FigureWidth - 2 * Inset - (isPinned ? 100 : 0);
        textRank = new Label("", Theme.Caption.Sized(46), rankWidth - 20, 56);
        textFigure = new Label("", figureStyle, FigureWidth - 20, tagHeight - 8);
        Add(
            tagLeft = new Box(colors.Tag, rankWidth, tagHeight) { textRank }.At(Anchor.Left, Inset, 4),
            face.At(Anchor.Left, rankWidth + 2 * Inset, 6),
            textName = new Label("", Theme.Number.Aligned(TextAlign.Left), nameWidth, 60).At(Anchor.Left, nameLeft, 4),
            tagRight = new Box(colors.Tag, FigureWidth, tagHeight) { textFigure }.At(Anchor.Right, -Inset, 4));
        if (isPinned)
        {
            Add(IconButton.Glyph(Theme.Blue, "edit", MyProfile.Open, 88).Named("Rename")
                .At(Anchor.Right, -FigureWidth - 2 * Inset, 4));
        }

        Paint();
    }

    public RankColors Colors => colors;

    /// <summary>A rival's coat follows from the name, so it is the same wherever the name appears.</summary>
    public static int CoatOf(string name, bool isMine) =>
        isMine ? 1 : 2 + name.Sum(letter => letter) % (Cat.CoatCount - 1);

    public void SwitchRankBarColor(RankColors to)
    {
        colors = to;
        Paint();
    }

    /// <summary>For a row of a list, whose rank never changes. The first three wear medals.</summary>
    protected void ShowRank(int rank)
    {
        textRank.Text = $"{rank}";
        if (rank > Podium.Metals.Count)
            return;

        tagLeft.Hide();
        Add(new Image($"league/medal:{Podium.Metals[rank - 1]}", 128) { new Label($"{rank}", ScoreStyle).At(0, 10) }
            .At(Anchor.Left, 4, 2));
    }

    protected void ShowPlayer(string name, TextSource figure, bool isMine)
    {
        this.isMine = isMine;
        textName.Text = name;
        textFigure.Text = figure;
        face.Sprite = Cat.Portrait(CoatOf(name, isMine));
        Paint();
    }

    private void Paint()
    {
        Style = isMine ? RankColors.Own.Bar : colors.Bar;
        tagLeft.Style = tagRight.Style = colors.Tag;
        textRank.Style = textRank.Style.Outlined(colors.Tag.Outline);
        textFigure.Style = textFigure.Style.Outlined(colors.Tag.Outline);
    }
}
