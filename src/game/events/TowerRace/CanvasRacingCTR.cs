namespace Purlwick.Game.Events;

/// <summary>A screen of the tower race, and the way of closing each.</summary>
public sealed class CanvasRacingCTR : RaceWindow
{
    /// <summary>The bubbles that tell what is in the gifts.</summary>
    public List<Anim_PopBubble> slotPopBubbles { get; } = [];

    public override void ClosePopUp()
    {
        SlotPopBubblesInstantDown();
        base.ClosePopUp();
    }

    public void CloseRunningPopUp()
    {
        PanelManager.i.SetCanvasOnlyStartButton(false);
        RacingManager_Cleaner.i.isAnimationRunning = false;
        ClosePopUp();
    }

    // Closed first, as closing clears the panel flag that an offer would have set.
    public void CloseWinPopUp()
    {
        ClosePopUp();
        CloseToHome();
    }

    public void SlotPopBubblesInstantDown() => slotPopBubbles.ForEach(bubble => bubble.InstantDown());

    public void SlotPopBubblesStartShrink() => slotPopBubbles.ForEach(bubble => bubble.StartShrink());
}
