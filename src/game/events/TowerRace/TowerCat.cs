namespace Purlwick.Game.Events;

/// <summary>A racer's avatar: a cat of the board, with a medal while it is in the top three.</summary>
public sealed class TowerCat : Folder
{
    private const float Size = 124;

    private readonly CTR_BlockStateController racer;
    private readonly Func<Vector2> findSpotAtBase;
    private readonly BlockState state = new BlockState().Scaled(Size);
    private readonly Image medal;
    private readonly Label place;

    public TowerCat(CTR_BlockStateController racer, Func<Vector2> findSpotAtBase)
    {
        (this.racer, this.findSpotAtBase) = (racer, findSpotAtBase);
        medal = new Image(null, 80) { new Label("", Theme.Caption.Sized(38), 44, 44).At(0, 8).As(out place) };
        var bubbles = new Node { medal.At(racer.IsPlayer ? -70 : 0, racer.IsPlayer ? 40 : 104).Hidden() };
        if (racer.IsPlayer)
            bubbles.Add(new Chip(RaceTexts.You, Theme.Pink, height: 60, maxWidth: 170).At(0, 104));

        state.mainObject.Add(bubbles.Scaled(1 / Size));
        state.SortingOrder = racer.IsPlayer ? 1 : 0;
        Add(state.At(Standing(racer.IsPlayer ? TowerPlan.GetLadderPosition(racer.floor) : SpotOn(racer.floor))));
    }

    public void Appear(int color)
    {
        Show();
        state.SetColor(color);
    }

    /// <param name="spot">Where to stop; a free spot at the tower's base unless given.</param>
    public void WalkIn(int color, Vector2? spot = null)
    {
        Appear(color);
        state.DoCTR_Enter(Standing(spot ?? findSpotAtBase()));
    }

    /// <summary>The player takes the ladder, and the view follows; the rivals jump.</summary>
    public void GoTo(int floor)
    {
        if (!racer.IsPlayer)
            JumpTo(floor);
        else
            state.DoClimbToTheLadder(
                Standing(TowerPlan.GetLadderPosition(floor)), () => CTR_ScrollManager.i.MoveToTheFloor(floor));
    }

    public void JumpTo(int floor) => state.DoJumpToTheFloor(Standing(SpotOn(floor)));

    public void Dance() => state.PlayAnimation("stand_idle4", factLoop: false);

    /// <param name="number">From 1; 0 off the podium.</param>
    public void ShowPlace(int number)
    {
        medal.IsActive = number > 0;
        if (!medal.IsActive)
            return;

        medal.Sprite = $"races/medal:place{number}";
        place.Text = $"{number}";
    }

    private static Vector2 Standing(Vector2 spot) => spot - new Vector2(0, Cat.Feet * Size);

    private Vector2 SpotOn(int floor)
    {
        if (floor == 0)
            return findSpotAtBase();
        if (floor > CTR_BlockStateController.TopFloor)
            return TowerPlan.GetFloorPosition(floor);

        // Steps of the golden ratio give each rival its own part of a shelf, so that a crowd can be seen as one.
        float along = racer.CTRPlayerIndex * 0.618f % 1 - 0.5f;
        return TowerPlan.GetFloorPosition(floor) + new Vector2(along * 500, racer.CTRPlayerIndex % 3 * -5);
    }
}
