/*
 * Times the taps on the scenery and treats two within half a second as a request to switch between
 * home and feeding.
 */
namespace Purlwick.Game.Economy;

/// <summary>Lies behind the cat: a double tap on the scenery goes from home to feeding and back.</summary>
public sealed class DoubleClickDetector : Widget
{
    private const float doubleClickDelay = 0.5f;

    private float lastClickTime;

    public DoubleClickDetector() => this.OnTap(CountTap);

    private static void OnDoubleClick()
    {
        var screens = UIManager.instance;
        if (screens.sceneEnum == SceneEnum.Feed)
        {
            SceneChangeManager.i.SetLastSceneEnum(LastSceneEnum.Home);
            screens.SceneChangeIntoHome();
        }
        else
        {
            MetaCatPanelManager.OpenFeeding();
        }

        SoundManager.instance.PlaySoundCat();
        MetaCatPanelManager.i.isCatActing = false;
    }

    private void CountTap()
    {
        bool isSecond = Time.SinceStart - lastClickTime <= doubleClickDelay;
        // Storing -1 keeps a third quick tap from pairing with the second: after taps at 10.0 and
        // 10.3, one at 10.5 measures 11.5 seconds and counts as a first tap.
        lastClickTime = isSecond ? -1 : Time.SinceStart;
        if (isSecond)
            OnDoubleClick();
    }
}
