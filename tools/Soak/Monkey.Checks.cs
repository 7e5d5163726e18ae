/*
 * Finds out what can be pressed on the current screen, and throws when the game's state breaks a
 * rule. Shuffled gathers the widgets that take presses, IsInReach narrows them to those that a
 * click would really hit, and Target, StartButton and WalkHome choose from these. CheckBalances
 * looks at a single moment, while CheckBoardTakesTaps remembers earlier calls and so has to be
 * called regularly.
 */
using System.Runtime.InteropServices;

namespace Purlwick.Tools.Soak;

// What the monkey sees, and what it holds the game to.
internal sealed partial class Monkey
{
    private const int MostClicksHome = 400;
    private const float LongestLockout = 30;

    private static readonly string[] WaysOut = ["Close", "CloseAd", "Home", "Pause"];

    /// <summary>
    /// One list serves each call of Shuffled, so a result holds only until the next call; whoever
    /// clicks while going through it must copy it first.
    /// </summary>
    private readonly List<Widget> catchers = [];
    private int lockedChecks;
    private float lockedSince;

    /// <summary>
    /// The last condition asks what lies at the middle of the screen: a widget there that takes the
    /// press means that something covers the board.
    /// </summary>
    private bool IsBoardOpen =>
        UIManager.instance.sceneEnum == SceneEnum.Game
        && GameManager.instance is { isLoadingFinished: true, isGamerunning: true, isCleared: false }
        && Input.WidgetAt(Camera.ScreenSize / 2) is null;

    /// <summary>
    /// Null also while the button is covered or cannot be pressed, so WalkHome goes on until a
    /// click would really reach it.
    /// </summary>
    private Widget? StartButton => UIManager.instance.sceneEnum == SceneEnum.Home
        ? Shuffled().Find(widget => widget.Name == "Start" && IsInReach(widget))
        : null;

    /// <summary>Gets to the start button by clicks alone, preferring ways out and what is still untried.</summary>
    public void WalkHome()
    {
        Dictionary<Widget, int> tries = [];
        for (int click = 0; StartButton is null; click++)
        {
            // A turn counts even when nothing was in reach to click, so the walk gives up after
            // 400 waits of 0.6 seconds, or 240 seconds.
            if (click == MostClicksHome)
                throw new InvalidOperationException($"No way home. {game.DescribeScreen()}");

            // The fewest tries come first, and a way out counts as one try fewer: "Close" tried
            // once scores 1 - 1 = 0, level with an untried widget. The sort is stable, so equals
            // stay in shuffled order.
            var untried = Shuffled()
                .OrderBy(widget => tries.GetValueOrDefault(widget) - (WaysOut.Contains(widget.Name) ? 1 : 0));
            if (untried.FirstOrDefault(IsInReach) is { } next)
            {
                tries[next] = tries.GetValueOrDefault(next) + 1;
                Click(PointOn(next));
            }

            game.Wait(0.6f);
        }
    }

    /// <summary>The outermost view of a feature that holds the widget, or else the screen that it is on.</summary>
    private static string ScreenOf(Widget? hit)
    {
        string name = $"{UIManager.instance.sceneEnum} screen";
        if (hit is null || (hit.IsWithin(Layers.Screens) && hit.FindAncestor<Popup>() is null))
            return name;

        // The climb goes on after a match, so the last name found, that of the outermost feature
        // view, wins.
        for (Node node = hit; node is not Canvas && node.Parent is { } parent; node = parent)
        {
            var type = node.GetType();
            if (type.Assembly == typeof(Popup).Assembly && type.Namespace != typeof(Popup).Namespace)
                name = type.Name;
        }

        return name;
    }

    private static void CheckBalances()
    {
        Check("coins", CoinManager.instance.coin);
        Check("cans", TunaCanManager.instance.tunaCan);
        Check("hearts", Timer.instance.currentHearts);
        Check("seconds of unlimited hearts", Timer.instance.infiniteTimer);
        foreach (var booster in Booster.All)
            Check(booster.Name, SkillManager.instance.CountOf(booster));

        static void Check(string what, int balance)
        {
            if (balance < 0)
                throw new InvalidOperationException($"The player has {balance} {what}.");
        }
    }

    /// <summary>
    /// The clock restarts at each check that finds the board free and at the first that finds it
    /// locked. Locked at second 100 and at each check until 131, it throws; one free check in
    /// between starts the count anew.
    /// </summary>
    private void CheckBoardTakesTaps()
    {
        bool isLocked = IsBoardOpen && (GameManager.instance.isPanelOn || Time.Scale == 0);
        lockedChecks = isLocked ? lockedChecks + 1 : 0;
        if (lockedChecks <= 1)
            lockedSince = Time.RealSinceStart;
        else if (Time.RealSinceStart - lockedSince > LongestLockout)
            throw new InvalidOperationException($"Nothing covers the board, yet it takes no taps. {game.DescribeScreen()}");
    }

    /// <summary>A button in reach; now and then, or where there is none, whatever else takes a press.</summary>
    private Widget? Target()
    {
        var all = Shuffled();
        var button = random.Next(10) > 0 ? all.Find(widget => widget is Clickable && IsInReach(widget)) : null;
        return button ?? all.Find(IsInReach);
    }

    /// <summary>
    /// The last condition asks the input itself what a press at the widget's centre would hit,
    /// which rules out widgets covered by others.
    /// </summary>
    private bool IsInReach(Widget widget) =>
        widget is not Clickable { IsInteractable: false }
        && Camera.View.Contains(widget.WorldArea.Center)
        && Input.WidgetAt(PointOn(widget)) == widget;

    /// <summary>All that takes presses, covered or not.</summary>
    private List<Widget> Shuffled()
    {
        catchers.Clear();
        Gather(game.Engine.Root);
        random.Shuffle(CollectionsMarshal.AsSpan(catchers));
        return catchers;

        void Gather(Node node)
        {
            // Returning here leaves out the whole branch below the node, not just the node.
            if (!node.IsActive || node.IgnoresPointer)
                return;

            if (node is Widget { CatchesPointer: true } widget)
                catchers.Add(widget);
            for (int i = 0; i < node.Children.Count; i++)
                Gather(node.Children[i]);
        }
    }
}
