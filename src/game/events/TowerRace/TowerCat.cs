namespace Purlwick.Game.Events;

/// <summary>A racer's avatar: a cat of the board, with a medal while it is in the top three.</summary>
public sealed class TowerCat : Folder
{
    private const float Size = 124;

    /// <summary>Where the cats stand on a shelf, in the order they are taken: apart first, then in between.</summary>
    private static readonly float[] ShelfPlaces = [-60, 70, -190, 195, -310, 5, -125, 135, -250];

    private readonly CTR_BlockStateController racer;
    private readonly BlockState state = new BlockState().Scaled(Size);
    private readonly Image medal;
    private readonly Label place;
    private int shelfPlace = -1;

    public TowerCat(CTR_BlockStateController racer)
    {
        this.racer = racer;
        medal = new Image(null, 80) { new Label("", Theme.Caption.Sized(38), 44, 44).At(0, 8).As(out place) };
        var bubbles = new Node { medal.At(racer.IsPlayer ? -70 : 0, racer.IsPlayer ? 40 : 104).Hidden() };
        if (racer.IsPlayer)
            bubbles.Add(new Chip(RaceTexts.You, Theme.Pink, height: 60, maxWidth: 170).At(0, 104));

        state.mainObject.Add(bubbles.Scaled(1 / Size));
        Add(state);
        Stand(racer.IsPlayer ? Roster.GetLadderPosition(racer.floor) : SpotOn(racer.floor));
    }

    /// <summary>Of two cats that overlap, the one of the greater depth draws in front.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;

            // The player's own cat is never lost in the crowd.
            state.SortingOrder = racer.IsPlayer ? int.MaxValue : value;
        }
    }

    /// <summary>Where the cat's feet are.</summary>
    public Vector2 Feet => state.Position + new Vector2(0, Cat.Feet * Size);

    private static CTR_PlayerManager Roster => CTR_PlayerManager.i;

    public void Appear(int color)
    {
        Show();
        state.SetColor(color);
    }

    /// <param name="position">Where to stop; a free spot at the tower's base unless given.</param>
    public void WalkIn(int color, Vector2? position = null)
    {
        Appear(color);
        ShowPlace(0);
        var spot = position is { } given ? new TowerSpot(given, Depth) : Roster.GetRandomBasePosition();
        Depth = spot.Depth;
        state.DoCTR_Enter(Standing(spot.Position));
    }

    /// <summary>The player takes the ladder, and the view follows; the rivals jump.</summary>
    public void GoTo(int floor)
    {
        if (!racer.IsPlayer)
        {
            JumpTo(floor);
            return;
        }

        var spot = Roster.GetLadderPosition(floor);
        Depth = spot.Depth;
        state.DoClimbToTheLadder(Standing(spot.Position), () => CTR_ScrollManager.i.MoveToTheFloor(floor));
    }

    public void JumpTo(int floor)
    {
        var spot = SpotOn(floor);
        Depth = spot.Depth;
        state.DoJumpToTheFloor(Standing(spot.Position));
    }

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

    private void Stand(TowerSpot spot)
    {
        Depth = spot.Depth;
        state.Position = Standing(spot.Position);
    }

    private TowerSpot SpotOn(int floor)
    {
        if (floor == 0)
            return Roster.GetRandomBasePosition();

        var spot = Roster.GetFloorPosition(floor);
        if (floor > CTR_BlockStateController.TopFloor)
            return spot;

        var taken = Roster.list_BlockStateController
            .Where(other => other != racer && other.floor == floor && other.Avatar is not null)
            .Select(other => other.Avatar!.shelfPlace)
            .ToHashSet();
        shelfPlace = Enumerable.Range(0, CTR_PlayerManager.RacerCount).First(index => !taken.Contains(index));
        return spot with { Position = spot.Position with { X = ShelfPlaces[shelfPlace % ShelfPlaces.Length] } };
    }
}
