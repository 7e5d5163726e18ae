/*
 * Scrolls the tower view either at once or in a half-second glide, for callers that give a floor
 * or a position. Floors are turned into positions through TowerPlan.ScrollPositions, and both ways
 * stop a glide in progress before they write ViewPosition, the link to the tower's scroll view.
 */
namespace Purlwick.Game.Events;

/// <summary>Moves the view of the tower. Its position runs from 0 at the bottom to 1 at the top.</summary>
public sealed class CTR_ScrollManager : Manager<CTR_ScrollManager>
{
    private const float GlideTime = 0.5f;

    /// <summary>Where the last glide was headed.</summary>
    public float nowPos { get; private set; }

    public float ViewPosition
    {
        // The scroll view counts from the top, hence the flip; before the tower exists this reads
        // 0, the bottom, and setting does nothing.
        get => 1 - (scrollRect?.Progress ?? 1);
        private set => scrollRect?.Progress = 1 - value;
    }

    private static ScrollView? scrollRect => CTR_PanelManager.i.Tower?.Scroll;

    public void GoToBottom() => InstantMoveToThePoint(0f);

    public void GoToTop() => InstantMoveToThePoint(1f);

    public void InstantMoveToThePoint(int floor)
    {
        if (IsFloor(floor))
            InstantMoveToThePoint(TowerPlan.ScrollPositions[floor]);
    }

    public void InstantMoveToThePoint(float position)
    {
        // A glide left running would overwrite the new position on its next step.
        this.KillTweens();
        ViewPosition = position;
    }

    public void MoveToTheFloor(int floor)
    {
        if (IsFloor(floor))
            DoMoveToThePoint(TowerPlan.ScrollPositions[floor]);
    }

    public void DoMoveToThePoint(float endPosition)
    {
        nowPos = endPosition;
        this.KillTweens();
        Tween.To(this, () => ViewPosition, position => ViewPosition = position, endPosition, GlideTime, Ease.Linear);
    }

    /// <summary>
    /// Steps add to the last target, not the current view: two quick calls from 0.5 head for 0.7.
    /// </summary>
    public void AddMoveZeroOne() => DoMoveToThePoint(nowPos + 0.1f);

    public void SubMoveZeroOne() => DoMoveToThePoint(nowPos - 0.1f);

    public void AddMoveZeroZeroOne() => DoMoveToThePoint(nowPos + 0.01f);

    public void SubMoveZeroZeroOne() => DoMoveToThePoint(nowPos - 0.01f);

    protected override void Update()
    {
        if (!GameManager.instance.DevMode)
            return;

        if (Keyboard.WasPressed(Key.T))
            DoMoveToThePoint(0);
        else if (Keyboard.WasPressed(Key.U))
            DoMoveToThePoint(1);
    }

    private static bool IsFloor(int floor) => floor is >= 0 and <= TowerPlan.WinnersFloor;
}
