/*
 * Turns the command line into an exit code: a parse error goes to Launcher.Refuse, and otherwise
 * the command's action opens either the blank benchmark window or the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Purlwick.Desktop;

// DoNotVerify gives the path even if the folder does not exist. The default would give an empty
// string there, and so a relative path.
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PurlwickRush"),
    CustomParser = ParseFolder,
};
var size = new Option<WindowSize?>("--size")
{
    Description = $"The window's size. [default: {WindowSize.Usual}, or the tallest that fits the screen]",
    HelpName = "WxH",
    CustomParser = ParseSize,
};
var empty = new Option<bool>("--empty-window") { Hidden = true };
var command = new RootCommand($"{AppInfo.Name}, a puzzle game with cats.") { dataDir, size, empty };
command.SetAction(given => given.GetValue(empty)
    ? EmptyWindow.Show()
    : Launcher.Play(given.GetRequiredValue(dataDir), given.GetValue(size)));

ParseResult parsed = command.Parse(args);
// The first error is enough to refuse, and the action is then not invoked, so no window opens.
return parsed.Errors is [var first, ..] ? Launcher.Refuse($"{first.Message} See --help.") : parsed.Invoke();

static string ParseFolder(ArgumentResult given)
{
    if (string.IsNullOrWhiteSpace(given.Tokens[0].Value))
        given.AddError("--data-dir takes the path of a folder.");
    return given.Tokens[0].Value;
}

// An absent --size also reads as null, and Launcher then picks a size that fits the screen.
static WindowSize? ParseSize(ArgumentResult given)
{
    WindowSize? parsed = WindowSize.Parse(given.Tokens[0].Value);
    if (parsed is null)
        given.AddError($"--size takes WxH, from {WindowSize.Smallest} up to {WindowSize.LongestSide} a side.");
    return parsed;
}
