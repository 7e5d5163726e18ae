namespace Purlwick.Game.Board;

public sealed partial class GameModeManager
{
    private const float DepartureHold = 0.5f;

    private Coroutine? departure;

    /// <summary>The queue, in order of arrival. Buses that have left stay in it.</summary>
    public List<BusState> List_Bus { get; } = [];

    public List<int> List_BusColor { get; private set; } = [];

    /// <summary>The place in the queue of the bus whose turn it is.</summary>
    public int index_FocusingBus { get; set; }

    /// <summary>The bus that takes passengers; none between two buses.</summary>
    public BusState? focusedBus { get; set; }

    public void SetBusColorlist(string busColorCode)
    {
        List_BusColor = [.. busColorCode.Select(LevelRecord.ColorCode)];
        SetBusQueue();
    }

    /// <summary>One bus for each triple of a colour string, the colours taking turns.</summary>
    public void InsertColorCode(string blockColor)
    {
        List_BusColor =
        [
            .. from color in Enumerable.Range(1, blockColor.Length)
               from round in Enumerable.Range(0, blockColor[color - 1] - '0')
               orderby round
               select color,
        ];
        SetBusQueue();
    }

    public void SetBusQueue()
    {
        DestroyBuses();
        foreach (int code in List_BusColor)
        {
            var bus = new BusState().Named($"Bus_{List_Bus.Count:D2}").In(FieldSheet.instance.BusRoot);
            bus.SetColor(code);
            List_Bus.LastOrDefault()?.nextBus = bus;
            List_Bus.Add(bus);
        }

        if (List_Bus is [var first, ..])
        {
            first.busLocation = BusLocation.Parking;
            first.DoGoToPickUpZone();
            focusedBus = first;
        }

        BusManager.instance.icon_Busstop.Show();
        CanvasBackground.instance.ShowBusBackground();
        SoundManager.instance.PlaySoundHorn();
        SoundManager.instance.PlaySoundMachine(0);
        SoundManager.instance.PlaySoundMachine(1);
    }

    public void DestroyBuses()
    {
        departure?.Stop();
        List_Bus.ForEach(bus => bus.Hidden().Destroy());
        List_Bus.Clear();
        focusedBus = null;
        index_FocusingBus = 0;
        BusManager.instance.icon_Busstop.Hide();
    }

    public bool IsOkayToBus(BlockState block) =>
        focusedBus is { IsFull: false } bus && bus.colorCode == block.code_Color;

    public bool IsBusHaveTheBlock(BlockState block) => focusedBus?.passengerList.Contains(block) == true;

    /// <summary>The world position of the cat's seat in the bus at the stop; zero if it has none.</summary>
    public Vector2 Space_BusLeft(BlockState block)
    {
        if (focusedBus is null)
        {
            Log.Info("focusedBus 가 없습니다");
            return Vector2.Zero;
        }

        int seat = focusedBus.passengerList.IndexOf(block);
        return seat >= 0 ? focusedBus.positionList[seat].WorldPosition : Vector2.Zero;
    }

    public void InsertIntoBus(BlockState block)
    {
        Log.Info("InsertIntoBus 작동");
        if (focusedBus is not { IsFull: false } bus || IsBusHaveTheBlock(block))
            return;

        Log.Info($"지금 버스는 {bus.Name}");
        bus.InsertPassenger(block);
        WaitingLine.instance.Remove(block);
        if (bus.IsFull)
            DoAllProgress();
    }

    public void DoAllProgress()
    {
        if (departure is not { IsRunning: true })
            departure = StartRoutine(AllProgress());
    }

    /// <summary>Moves each bus up one zone, as far back as the first that is still out of sight.</summary>
    public void BusAllReadyFirst()
    {
        foreach (var bus in List_Bus)
        {
            bus.ProgressGo();
            if (bus.busLocation == BusLocation.Behind)
                return;
        }
    }

    public void AllSetStartPosition() => List_Bus.ForEach(bus => bus.SetStartPosition());

    // Goes round again for a bus that has filled up during the hold, whose own request was dropped.
    private Routine AllProgress()
    {
        Log.Info($"bus allprogress now index is {index_FocusingBus}");
        while (List_Bus.ElementAtOrDefault(index_FocusingBus) is { IsFull: true } bus)
        {
            bus.DoGoOutZone();
            yield return Wait.Seconds(DepartureHold);
        }
    }
}
