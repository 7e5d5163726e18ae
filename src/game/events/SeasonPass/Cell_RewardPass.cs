/*
 * Draws one reward cell and passes its tap to SeasonPassManager.Claim, which decides whether
 * anything is paid. The rewards, icons and caption are fixed in the constructor from the step
 * table. All that changes is set by RenewCell, which the row calls on each renewal and which reads
 * the state afresh from the manager. The cell stores no state of its own.
 */
namespace Purlwick.Game.Events;

/// <summary>One step of one track. It shows what its claim pays, and a tap claims it.</summary>
public sealed class Cell_RewardPass : Tappable
{
    /// <summary>
    /// A bundle of four, such as the last premium step's, shows its first three rewards, while the
    /// claim grants them all.
    /// </summary>
    private const int MostIcons = 3;
    public const float CellHeight = 272;

    private const float HeaderHeight = 64;

    private static readonly BoxStyle PremiumCard =
        Theme.Card with { Top = "#F6ECFF", Bottom = "#E2CDFF", Lip = "#BC9BF2", Outline = Theme.Deep };

    private readonly PassTrack Cell_Type;
    private readonly int Cell_Index;
    private readonly Box Cell_Body = new Box(Theme.Card).Filling();
    private readonly Box header;
    private readonly Label text_Main;
    private readonly Row icons = new Row(10).At(0, -14);
    private readonly Image obj_Lock = new Image("icons/lock", 80).On(Anchor.TopRight, -22, -18);
    private readonly Image obj_Check =
        new Image("icons/check", 110).On(Anchor.Center, 0, -20).With(new Anim_OpenPop());
    private readonly Widget claimMark;

    public Cell_RewardPass(PassTrack track, int step)
        : base(() => SeasonPassManager.instance.Claim(track, step), 410, CellHeight)
    {
        (Cell_Type, Cell_Index, Name) = (track, step, $"{track}{step}");
        var rewards = SeasonPassSteps.RewardsOf(track, step);
        float size = rewards.Length < MostIcons ? 112 : 96;
        icons.Add(rewards.Take(MostIcons).Select(reward => Prize(reward, size)));
        claimMark = new Chip(ShopTexts.Claim, Theme.Confirm, maxWidth: 220)
            .On(Anchor.Bottom, 0, 6).With(new Anim_ScaleBounce());

        // The caption names the step, as a day's header does; the amounts stay with their pictures.
        text_Main = new Label(CaptionOf(rewards), Theme.Blue.Text(38) with { LineHeight = 1 }, 370, HeaderHeight - 8);
        header = new Box(HeaderOf(Theme.Blue)) { text_Main.At(0, 2) };
        Add(Cell_Body, header.FullWidth(HeaderHeight).At(Anchor.Top), icons);
        Add(obj_Check.Hidden(), obj_Lock.Hidden(), claimMark.Hidden());
    }

    public void RenewCell()
    {
        // Needed after any change of points, claims or purchase, since the cell does not listen
        // for them itself.
        var pass = SeasonPassManager.instance;
        bool isClaimed = pass.StateOf(Cell_Type, Cell_Index) == PassCellState.Claimed;
        // Set before the colours are chosen, because the choice below reads IsInteractable.
        claimMark.IsActive = IsInteractable = pass.CanClaim(Cell_Type, Cell_Index);
        obj_Check.IsActive = isClaimed;
        // A claimed premium cell shows its check without a lock, even if the pass is switched off
        // afterwards.
        obj_Lock.IsActive = Cell_Type == PassTrack.Premium && !pass.IsBought && !isClaimed;
        icons.Alpha = isClaimed ? 0.5f : 1;
        // The first match wins: claimed, then claimable, then the track's own colours. A premium
        // cell that is reached but not bought is not claimable, so it stays purple under its lock.
        var (tone, card) = isClaimed ? (Theme.Spent, Theme.SpentCard)
            : IsInteractable ? (Theme.Orange, Theme.LitCard)
            : Cell_Type == PassTrack.Premium ? (Theme.Purple, PremiumCard)
            : (Theme.Blue, Theme.Card);
        Cell_Body.Style = card;
        header.Style = HeaderOf(tone) with { Outline = card.Outline };
        text_Main.Style = tone.Text(text_Main.Style.Size) with { LineHeight = 1 };
    }

    /// <summary>Pays the cell, if it is reached, without marking it as claimed.</summary>
    public void CallGiveReward()
    {
        if (SeasonPassManager.instance.StateOf(Cell_Type, Cell_Index) == PassCellState.Reached)
            GiveReward();
    }

    /// <summary>
    /// Pays without looking at the state or the purchase, and leaves the stored map alone, so a
    /// second call pays again.
    /// </summary>
    public void GiveReward() => SeasonPassManager.instance.Give(Cell_Type, Cell_Index);

    /// <summary>
    /// Moves the cell from ahead to reached to claimed and back to ahead, paying nothing.
    /// </summary>
    public void DefaultToggleCell() => SeasonPassManager.instance.CycleState(Cell_Type, Cell_Index);

    /// <summary>
    /// The order matters: the first premium step pays hearts and coins, and the hearts pattern must
    /// catch it before it falls through to the bundle's word. Minutes come before the general
    /// single reward because they need their own two-line wording.
    /// </summary>
    private static TextSource CaptionOf(Reward[] rewards) => rewards switch
    {
        [{ Kind: RewardKind.Hearts }, ..] => LanguageManager.string_HeartMaximum,
        [{ Kind: RewardKind.UnlimitedMinutes } time] => TextSource.From(() =>
            $"{LanguageManager.string_Heart} {LanguageManager.string_ForMinutes_front}\n"
            + $"{time.Amount} {LanguageManager.string_ForMinutes_back}"),
        [var only] => TextSource.From(() => $"{only.Amount} {WordFor(only.Kind)}"),
        _ => LanguageManager.string_Bundle,
    };

    private static BoxStyle HeaderOf(Tone tone) =>
        new(tone.Top, tone.Bottom) { Radius = Theme.CardRadius, BottomRadius = 0, Rim = 0.3f };

    private static RewardCell Prize(Reward reward, float size)
    {
        // Hearts show the maximum that the pass gives, not the reward's own amount.
        var cell = reward.Kind == RewardKind.Hearts
            ? new RewardCell("icons/heart-plus", $"x {Timer.PassMaxHearts}", size)
            : new RewardCell(reward.IconAmong(10, 25, 250, 250), reward.Tag, size);
        cell.Amount.Style = Theme.Number.Sized(cell.Amount.Style.Size);
        return cell.Apart();
    }

    /// <summary>
    /// Hearts and minutes are captioned before this is reached, so the last case serves coins; a
    /// new reward kind would also read as coins until it gets a case.
    /// </summary>
    private static LocalizeString WordFor(RewardKind kind) => kind switch
    {
        RewardKind.Undo => LanguageManager.string_Undo,
        RewardKind.Spare => LanguageManager.string_Spare,
        RewardKind.Shuffle => LanguageManager.string_Shuffle,
        _ => LanguageManager.string_Coin,
    };
}
