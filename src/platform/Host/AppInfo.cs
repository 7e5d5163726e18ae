/*
 * Reads the assembly's version once, in field order, and serves it as text and as one number.
 */
namespace Purlwick.Platform.Host;

/// <summary>The name and version of this build.</summary>
public static class AppInfo
{
    public const string Name = "Purlwick Rush";
    public const string Identifier = "com.purlwick.rush";

    private static readonly Version AssemblyVersion = typeof(AppInfo).Assembly.GetName().Version!;

    public static string Version { get; } = AssemblyVersion.ToString(3);

    /// <summary>
    /// Version 1.2.3 gives 10203; numbers rise with versions only while minor and build stay below
    /// 100.
    /// </summary>
    public static int BuildNumber { get; } =
        AssemblyVersion.Major * 10_000 + AssemblyVersion.Minor * 100 + AssemblyVersion.Build;
}
