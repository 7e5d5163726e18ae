namespace Purlwick.Platform.Host;

/// <summary>Finds the shipped files: beside the program when published, at the top of the checkout otherwise.</summary>
public static class Assets
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }
}
