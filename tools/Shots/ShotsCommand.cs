/*
 * Defines the shots command, which picks shots by name and renders them to PNG files. Create
 * builds the command and Run checks the input, then pairs each chosen shot with languages and
 * sizes. The pairs run in parallel through Take, each with a Studio of its own, whose callback
 * saves the pictures and checks their labels. The exit code is 0 only when no job failed and no
 * label problem was found.
 */
using System.CommandLine;

namespace Purlwick.Tools.Shots;

internal static class ShotsCommand
{
    private static readonly Dictionary<string, GameLanguage> Languages = new()
    {
        ["en"] = GameLanguage.ENGLISH,
        ["ko"] = GameLanguage.KOREAN,
        ["ja"] = GameLanguage.JAPANESE,
        ["zh"] = GameLanguage.CHINESETRADITIONAL,
    };

    private static readonly Argument<string[]> Names =
        new("names") { Description = "Beginnings of shots' names; all when none." };
    private static readonly Option<string> Output = new("--out") { DefaultValueFactory = _ => "artifacts/shots" };
    private static readonly Option<bool> List = new("--list") { Description = "Only list the shots." };

    private static readonly Option<string[]> Language = new("--language")
    {
        Description = "Any of en, ko, ja and zh.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["en"],
    };

    private static readonly Option<string[]> Size = new("--size")
    {
        Description = "Window sizes, as WxH.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["540x960"],
    };

    public static Command Create()
    {
        // Keeps the lookup in Languages from meeting an unknown key; it has to be set before
        // parsing.
        Language.AcceptOnlyFromAmong([.. Languages.Keys]);
        var command =
            new Command("shots", "Renders screens to PNG with no display.") { Names, Output, Language, Size, List };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        string[] names = given.GetValue(Names) ?? [];
        // A name matches by its beginning, so "shop" picks shop, shop-offers and shop-promotions.
        var shots = Shot.All.Where(shot => names.Length == 0 || names.Any(shot.Name.StartsWith)).ToList();
        // Sizes are checked here, before any work, which is why Take can use the parsed value
        // without a null check.
        if (shots.Count == 0 || !given.GetRequiredValue(Size).All(size => ParseSize(size) is not null))
        {
            Console.Error.WriteLine(shots.Count == 0 ? "No shot has such a name." : "A size looks like 540x960.");
            return 1;
        }

        if (given.GetValue(List))
        {
            shots.ForEach(shot => Console.WriteLine(shot.Name));
            return 0;
        }

        string folder = Directory.CreateDirectory(given.GetRequiredValue(Output)).FullName;
        // Pairs each language with each size: two languages and three sizes give six variants, the
        // first language's sizes first.
        var variants = given.GetRequiredValue(Language)
            .SelectMany(_ => given.GetRequiredValue(Size), (language, size) => (Language: language, Size: size))
            .ToList();
        // A sheet is taken for the first variant alone.
        var jobs = shots.SelectMany(
            shot => variants.Take(shot.IsSheet ? 1 : variants.Count), (shot, variant) => (shot, variant));
        // Count goes through the whole list, so one failed job does not stop the others.
        return jobs.AsParallel().Count(job => !Take(job.shot, job.variant.Language, job.variant.Size, folder)) == 0
            ? 0
            : 1;
    }

    private static bool Take(Shot shot, string language, string size, string folder)
    {
        bool isClean = true;
        using var studio = new Studio(Languages[language], ParseSize(size)!.Value, (game, picture, suffix) =>
        {
            // Empty words and the defaults drop out: shop.top.png in English at 540x960,
            // shop.top.ko.1080x1920.png otherwise. A suffix must therefore be unique within its
            // shot, or two pictures share a path.
            string[] words = [shot.Name, suffix, language == "en" ? "" : language, size == "540x960" ? "" : size];
            string path = Path.Combine(folder, string.Join('.', words.Where(word => word != "")) + ".png");
            picture.SavePng(path);
            string[] problems = [.. LabelCheck.Problems(game)];
            isClean &= problems.Length == 0;
            // One write for the path and its problems keeps them together while other jobs print.
            Console.WriteLine(string.Join("\n  ", [path, .. problems]));
        });

        try
        {
            shot.Run(studio);
            return isClean;
        }
        catch (Exception exception)
        {
            // An exception ends this job alone and counts as a failure.
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }
    }

    /// <summary>
    /// Gives null unless there are exactly two positive whole numbers around a small x: "540x",
    /// "0x960" and "540X960" are refused.
    /// </summary>
    private static Vector2? ParseSize(string size) =>
        size.Split('x') is [var across, var down] && int.TryParse(across, out int width)
            && int.TryParse(down, out int height)
        && width > 0 && height > 0
            ? new Vector2(width, height)
            : null;
}
