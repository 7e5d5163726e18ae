/*
 * Builds the "art" command, which renders chosen drawings onto one PNG. Create declares the
 * options and the action; when the command runs, Expand turns each name into one or more sprite
 * names, and ContactSheet draws the sprites in that order.
 */
using System.CommandLine;
using Purlwick.Platform.Graphics;

namespace Purlwick.Tools.Art;

internal static class ArtCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("sprites")
        {
            Description = "Sprites or folders of assets/art, with any palettes: icons, board/pieces/key:gold.",
        };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var cell = new Option<int>("--cell") { Description = "Pixels a sprite.", DefaultValueFactory = _ => 180 };
        var columns = new Option<int>("--columns") { DefaultValueFactory = _ => 6 };
        var background = new Option<string>("--background") { DefaultValueFactory = _ => "#FFF4DC" };

        var command = new Command("art", "Renders drawings side by side.") { names, output, cell, columns, background };
        command.SetAction(given => ContactSheet.Save(
            given.GetRequiredValue(output),
            [.. given.GetRequiredValue(names).SelectMany(Expand).Select(Sprite.Named)],
            given.GetValue(cell),
            given.GetValue(columns),
            given.GetRequiredValue(background)));
        return command;
    }

    private static IEnumerable<string> Expand(string name)
    {
        string path = name.Split(':')[0];
        string folder = Path.Combine(Sprite.Folder, path);
        // With a folder board/pieces, "board/pieces:gold" becomes "board/pieces/key:gold" and so
        // on for each SVG directly inside, as the palette part is carried over. Other names pass
        // unchanged, palette included. Sorting is needed because GetFiles promises no order.
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.svg").Order()
                .Select(file => $"{path}/{Path.GetFileNameWithoutExtension(file)}{name[path.Length..]}")
            : [name];
    }
}
