namespace Purlwick.Game.Events;

/// <summary>One step of one track. It shows what its claim pays, and a tap claims it.</summary>
public sealed class Cell_RewardPass : Tappable
{
    private const int MostIcons = 3;

    private static readonly BoxStyle PremiumCard =
        Theme.Card with { Top = "#F6ECFF", Bottom = "#E2CDFF", Lip = "#BC9BF2", Outline = Theme.Deep };

    private readonly PassTrack Cell_Type;
    private readonly int Cell_Index;
    private readonly Box Cell_Body = new Box(Theme.Card).Filling();
    private readonly Row icons = new Row(6).At(0, 32);
    private readonly Image obj_Lock = new Image("icons/lock", 80).On(Anchor.TopRight, -22, -18);
    private readonly Image obj_Check =
        new Image("icons/check", 100).On(Anchor.TopRight, -30, -28).With(new Anim_OpenPop());
    private readonly Widget claimMark;

    public Cell_RewardPass(PassTrack track, int step)
        : base(() => SeasonPassManager.instance.Claim(track, step), 410, 250)
    {
        (Cell_Type, Cell_Index, Name) = (track, step, $"{track}{step}");
        var rewards = SeasonPassSteps.RewardsOf(track, step);
        float size = rewards.Length < MostIcons ? 130 : 112;
        icons.Add(rewards.Take(MostIcons).Select(reward => reward.Kind == RewardKind.Hearts
            ? new RewardCell("icons/heart-plus", $"x {Timer.PassMaxHearts}", size)
            : new RewardCell(reward.IconAmong(10, 25, 250, 250), reward.Tag, size)));
        claimMark = new Chip(ShopTexts.Claim, Theme.Confirm, maxWidth: 220)
            .On(Anchor.Top, 110, -4).With(new Anim_ScaleBounce());
        Add(Cell_Body, icons, new Label(CaptionOf(rewards), Theme.Number.Sized(32), 370, 72).At(Anchor.Bottom, 0, 12));
        Add(obj_Lock.Hidden(), obj_Check.Hidden(), claimMark.Hidden());
    }

    public void RenewCell()
    {
        var pass = SeasonPassManager.instance;
        bool isClaimed = pass.StateOf(Cell_Type, Cell_Index) == PassCellState.Claimed;
        claimMark.IsActive = IsInteractable = pass.CanClaim(Cell_Type, Cell_Index);
        obj_Check.IsActive = isClaimed;
        obj_Lock.IsActive = Cell_Type == PassTrack.Premium && !pass.IsBought && !isClaimed;
        icons.Alpha = isClaimed ? 0.55f : 1;
        Cell_Body.Style = isClaimed ? Theme.SpentCard
            : IsInteractable ? Theme.LitCard
            : Cell_Type == PassTrack.Premium ? PremiumCard
            : Theme.Card;
    }

    /// <summary>Pays the cell, if it is reached, without marking it as claimed.</summary>
    public void CallGiveReward()
    {
        if (SeasonPassManager.instance.StateOf(Cell_Type, Cell_Index) == PassCellState.Reached)
            GiveReward();
    }

    public void GiveReward() => SeasonPassManager.instance.Give(Cell_Type, Cell_Index);

    public void DefaultToggleCell() => SeasonPassManager.instance.CycleState(Cell_Type, Cell_Index);

    private static TextSource CaptionOf(Reward[] rewards) => rewards switch
    {
        [{ Kind: RewardKind.Hearts }, ..] => LanguageManager.string_HeartMaximum,
        [{ Kind: RewardKind.UnlimitedMinutes } time] => TextSource.From(() =>
            $"{LanguageManager.string_Heart} {LanguageManager.string_ForMinutes_front}\n"
            + $"{time.Amount} {LanguageManager.string_ForMinutes_back}"),
        [var only] => TextSource.From(() => $"{only.Amount} {WordFor(only.Kind)}"),
        _ => LanguageManager.string_Bundle,
    };

    private static LocalizeString WordFor(RewardKind kind) => kind switch
    {
        RewardKind.Undo => LanguageManager.string_Undo,
        RewardKind.Spare => LanguageManager.string_Spare,
        RewardKind.Shuffle => LanguageManager.string_Shuffle,
        _ => LanguageManager.string_Coin,
    };
}
