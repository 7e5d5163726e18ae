/*
 * Drives one bus through the zones Behind, Parking, PickUp and Out. Each bus pulls the next one
 * along: its approach to the stop sends the next to parking, and its departure calls that one to
 * the stop. GameModeManager seats the cats and asks a full bus to leave, while the bus itself
 * keeps focusedBus and index_FocusingBus in step. The last drop-off can end the level.
 */
namespace Purlwick.Game.Board;

/// <summary>One bus. It moves up to the stop, takes three cats of its colour and drives off with them.</summary>
public sealed class BusState : Node
{
    public const int Seats = 3;

    private const float ParkingTime = 0.5f;
    private const float ApproachTime = 0.3f;
    private const float DepartureTime = 0.8f;
    private const float DepartureLockout = 0.5f;
    private const float SeatPollTime = 0.1f;

    private readonly BusBody body = new();
    /// <summary>
    /// Kept so that the approach to the stop can end a parking drive that is still running.
    /// </summary>
    private Coroutine? parking;

    public BusState()
    {
        Add([body, .. positionList]);
        SetStartPosition();
    }

    public int colorCode { get; private set; } = 1;

    /// <summary>The seats, in the order they are taken.</summary>
    public IReadOnlyList<Node> positionList { get; } =
        [.. Enumerable.Range(0, Seats).Select(seat => new Node("Seat").At(0.39f - 0.97f * seat, 0.47f))];

    public List<BlockState> passengerList { get; } = [];

    public BusLocation busLocation { get; set; }

    public BusState? nextBus { get; set; }

    /// <summary>The bus has started to leave.</summary>
    public bool isOutOfRow { get; private set; }

    public bool IsFull => passengerList.Count >= Seats;

    private static GameModeManager Mode => GameModeManager.instance;

    public void SetStartPosition() => Position = BusManager.pos_FollowingZone;

    public void SetColor(int code)
    {
        colorCode = code;
        body.Paint(code);
    }

    /// <summary>
    /// Does not test for room; InsertIntoBus checks IsFull before it calls.
    /// </summary>
    public void InsertPassenger(BlockState block) => passengerList.Add(block);

    public int GetIndexInListBus() => Mode.List_Bus.IndexOf(this);

    public void DoGoToParkingZone() => parking = StartInBusMode(GoToParkingZone());

    public void DoGoToPickUpZone() => StartInBusMode(GoToPickUpZone());

    public void DoGoOutZone() => StartInBusMode(GoOutZone());

    /// <summary>
    /// The location changes only when a drive ends, so a moving bus still counts as being in the
    /// zone it left. A bus that is Out does nothing.
    /// </summary>
    public void ProgressGo()
    {
        if (busLocation == BusLocation.Behind)
            DoGoToParkingZone();
        else if (busLocation == BusLocation.Parking)
            DoGoToPickUpZone();
        else if (busLocation == BusLocation.PickUp)
            DoGoOutZone();
    }

    /// <summary>
    /// Outside Bus mode nothing starts and the result is null.
    /// </summary>
    private Coroutine? StartInBusMode(Routine move) => Mode.gameMode == GameMode.Bus ? StartRoutine(move) : null;

    private Routine GoToParkingZone()
    {
        yield return Drive(BusManager.pos_FollowingZone, BusManager.pos_ParkingZone, ParkingTime);
        busLocation = BusLocation.Parking;
        body.Rock(-2);
    }

    private Routine GoToPickUpZone()
    {
        // Left running, the parking routine could set the location back to Parking after this bus
        // has reached the stop.
        parking?.Stop();
        nextBus?.DoGoToParkingZone();
        yield return Drive(BusManager.pos_ParkingZone, BusManager.pos_PickUpZone, ApproachTime);

        busLocation = BusLocation.PickUp;
        body.Rock(-3);
        // Set before the waiting cats are called, since IsOkayToBus and InsertIntoBus refuse while
        // no bus is focused.
        Mode.focusedBus = this;
        WaitingLine.instance.AllInsertAsPassenger();
        WaitingLine.instance.AllBringToBus(this);
    }

    private Routine GoOutZone()
    {
        if (isOutOfRow || !IsFull)
            yield break;

        // Raised before the first wait, so a repeated request ends at the test above.
        isOutOfRow = true;
        SkillManager.instance.SubTimeToSkillDefaultTimer(DepartureLockout);
        SoundManager.instance.PlaySoundMachine(0);
        // Moves on early so that AllProgress, looking again after its hold, finds the next bus and
        // not this one.
        Mode.index_FocusingBus++;
        // Waits at least one poll, then until no passenger is still moving to a seat.
        do
            yield return Wait.Seconds(SeatPollTime);
        while (passengerList.Exists(passenger => passenger.IsMoving));

        // From here until the next bus arrives, no bus takes passengers.
        Mode.focusedBus = null;
        nextBus?.DoGoToPickUpZone();
        body.Rock(3);
        Burst.Puffs(this).Position += new Vector2(-2.2f, -0.45f);
        yield return Drive(BusManager.pos_PickUpZone, BusManager.pos_OutZone, DepartureTime);

        // Must come before the drop-off, whose test for the end of the level needs this bus to
        // count as Out.
        busLocation = BusLocation.Out;
        DropOffPassengers();
    }

    private void DropOffPassengers()
    {
        var cats = FieldSheet.instance.blockRoot;
        foreach (var passenger in passengerList)
        {
            cats.Remove(passenger);
            passenger.Destroy();
        }

        passengerList.Clear();
        WaitingLine.instance.AllBringToLine();
        // Both are required: no cat left on the board or in the line, and no bus still on its way.
        if (cats.Count == 0 && Mode.List_Bus.TrueForAll(bus => bus.busLocation == BusLocation.Out))
            GameManager.instance.DoClearLevel();
    }

    private Tween Drive(Vector2 from, Vector2 to, float seconds)
    {
        // The bus jumps to the start of the drive wherever it was. Halfway from parking to the
        // stop, x is -1.575.
        Position = from;
        return Tween.Over(this, seconds, t =>
        {
            Position = Vector2.Lerp(from, to, t);
            body.RollTo(X);
        });
    }
}
