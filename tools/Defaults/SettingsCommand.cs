/*
 * Builds the settings command, which prints the defaults that SettingsFile describes for the
 * game's assemblies.
 */
using System.CommandLine;
using Purlwick.Game;

namespace Purlwick.Tools.Defaults;

internal static class SettingsCommand
{
    public static Command Create()
    {
        var command = new Command("settings", "Prints a settings.json that holds every setting at its default.");
        command.SetAction(_ => Console.WriteLine(SettingsFile.DescribeDefaults(PurlwickGame.Assemblies)));
        return command;
    }
}
