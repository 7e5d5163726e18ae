using System.CommandLine;
using Purlwick.Tools.Art;

return new RootCommand("Developer tools for Purlwick Rush.")
{
    ArtCommand.Create(),
}.Parse(args).Invoke();
