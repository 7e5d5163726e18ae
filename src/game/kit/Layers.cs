namespace Purlwick.Game.Kit;

/// <summary>The screen from back to front. Every view is added to one of these.</summary>
public sealed class Layers : Manager<Layers>
{
    private readonly Canvas backdrop = new Canvas(0).Named("Backdrop");
    private readonly Node world = new Node("World").Ordered(1);
    private readonly Canvas screens = new Canvas(2).Named("Screens");
    private readonly Canvas popups = new Canvas(3).Named("Popups");
    private readonly Canvas effects = new Canvas(4) { Name = "Effects", IgnoresPointer = true };
    private readonly Canvas messages = new Canvas(5).Named("Messages");
    private readonly Canvas system = new Canvas(6).Named("System");

    public Layers() => Add(backdrop, world, screens, popups, effects, messages, system);

    /// <summary>Skies, seas and stages.</summary>
    public static Canvas Backdrop => instance.backdrop;

    /// <summary>The board and the home cat, in world units.</summary>
    public static Node World => instance.world;

    /// <summary>Bars, buttons and whole screens.</summary>
    public static Canvas Screens => instance.screens;

    public static Canvas Popups => instance.popups;

    /// <summary>Flying rewards and confetti; presses pass through.</summary>
    public static Canvas Effects => instance.effects;

    /// <summary>Toasts, highlights and the spinner.</summary>
    public static Canvas Messages => instance.messages;

    /// <summary>What covers the game itself: the loading screen, full-screen ads, the store's sheet.</summary>
    public static Canvas System => instance.system;
}
