/*
 * Gathers the subcommands under one root command, parses the arguments and returns the result of
 * the invoked command as the exit code.
 */
using System.CommandLine;
using Purlwick.Tools.Art;
using Purlwick.Tools.Bench;
using Purlwick.Tools.Defaults;
using Purlwick.Tools.Shots;
using Purlwick.Tools.Levels;
using Purlwick.Tools.Soak;
using Purlwick.Tools.Sounds;

return new RootCommand("Developer tools for Purlwick Rush.")
{
    ArtCommand.Create(),
    ShotsCommand.Create(),
    LevelsCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
    BenchCommand.Create(),
    SettingsCommand.Create(),
}.Parse(args).Invoke();
