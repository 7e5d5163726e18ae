/*
 * Goes from the keypad to the developer panel and its log in a single launch, each shot building
 * on the state left by the last.
 */
namespace Purlwick.Tools.Shots;

public static class DeveloperShots
{
    [Shot]
    public static void DeveloperTools(Studio studio)
    {
        var game = studio.Launch(highestLevel: 12);
        game.StartLevel(12);
        CheatPasswordManager.instance.PassGate();
        game.Tap("Key5");
        studio.Take("keypad");
        CheatPasswordManager.instance.OpenDevTools();
        studio.Take("panel");
        game.Tap("Report bot");
        game.Tap("Log");
        studio.Take("log");
    }
}
