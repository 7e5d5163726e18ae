/*
 * Gathers the soak commands under one parent, which has no action of its own; a new one must be
 * added here to be reachable.
 */
using System.CommandLine;

namespace Purlwick.Tools.Soak;

internal static class SoakCommand
{
    public static Command Create() => new("soak", "Plays the real game at length.")
    {
        SoakBoardsCommand.Create(),
        SoakLevelsCommand.Create(),
        SoakMonkeyCommand.Create(),
        SoakMemoryCommand.Create(),
        SoakKillsCommand.Create(),
        SoakDamageCommand.Create(),
    };
}
