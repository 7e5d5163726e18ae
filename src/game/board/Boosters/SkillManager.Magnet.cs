namespace Purlwick.Game.Board;

// The Magnet: three cats of one colour are pulled out from wherever they are and cleared as a set.
public sealed partial class SkillManager
{
    private const float PullDelay = 0.5f;
    private static readonly LocalizeString NoColors = new(
        "No Available colors to choose from.",
        "모을 수 있는 색깔이 없어요.",
        "そろえられる色がありません。",
        "沒有可以湊齊的顏色。");

    public MagnetLine magnetLine => MagnetLine.instance;

    public bool isMagnetUsing { get; set; }

    public void UseSkillMagnet()
    {
        // Any set that finishes clearing lowers the flag, so the line itself is asked too.
        if (!isMagnetUsing && !magnetLine.IsBusy && PassesCommonGate() && PassesEntryRule(Booster.Magnet))
            SkillMagnet();
    }

    public void SkillMagnet()
    {
        if (ChooseSet() is not { } cats)
        {
            GameManager.instance.DoTextWarning(NoColors);
            return;
        }

        SubTimeToSkillDefaultTimer(Booster.Magnet.Lockout);
        magnetLine.ClearMagnetLine();
        isMagnetUsing = true;
        Field.blockHistory.Clear();
        foreach (var cat in cats)
            PullLoose(cat);
        magnetLine.Attract(cats, PullDelay);

        Pay(Booster.Magnet);
        SaveSkillUsedCountWithOneAdd(Booster.Magnet.Number);
    }

    /// <summary>Three cats of a random colour, those in the line last, and none that is being cleared.</summary>
    private static List<BlockState>? ChooseSet()
    {
        var colors = Field.blockRoot
            .Where(cat => !cat.isGoingToDie)
            .GroupBy(cat => cat.code_Color)
            .Where(cats => cats.Count() >= MagnetLine.Slots)
            .ToList();
        return colors.Count == 0
            ? null
            : [.. Rng.Pick(colors).OrderBy(Line.blockWaitingList.Contains).Take(MagnetLine.Slots)];
    }

    /// <summary>Takes the cat out of play at once, so that nothing else can claim it before it flies.</summary>
    private static void PullLoose(BlockState cat)
    {
        if (cat.IsOnItsTile)
            cat.startTile.isEmpty = true;
        else if (cat.isSpare)
            Line.RemoveSpare(cat);
        else if (cat.isPipe)
            cat.startPipe?.ForceExtractCatInMiddle(cat);

        Line.Remove(cat);
        cat.Uncover();
        cat.isClickable = false;
        cat.isCalculated = true;
    }
}
