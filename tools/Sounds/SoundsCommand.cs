/*
 * Builds the sounds command, whose action renders the recipes in parallel and writes each one to
 * the chosen folder as a .wav file named after it, replacing a file of that name.
 */
using System.CommandLine;
using Purlwick.Platform.Audio;

namespace Purlwick.Tools.Sounds;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => AudioClip.Folder,
        };

        var command = new Command("sounds", "Synthesises every sound effect and the music.") { output };
        command.SetAction(given => Write(given.GetRequiredValue(output)));
        return command;
    }

    private static void Write(string folder)
    {
        // Does nothing if the folder exists; without it, writing to a new folder would throw.
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Recipes.All, recipe =>
            File.WriteAllBytes(Path.Combine(folder, recipe.Name + ".wav"), recipe.Render().ToBytes()));
        Console.WriteLine($"Wrote {Recipes.All.Count} clips to {folder}.");
    }
}
