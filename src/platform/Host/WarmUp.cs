using System.Reflection;
using System.Runtime.CompilerServices;
using Purlwick.Platform.Rigs;
using Purlwick.Platform.Text;

namespace Purlwick.Platform.Host;

/// <summary>
/// Does on other threads, at launch, what would otherwise make each screen stutter when it first opens.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles each assembly's methods ahead of their first use.</summary>
    public static void Compile(IEnumerable<Assembly> code)
    {
        foreach (var assembly in code)
            OnOwnThread(() => CompileMethods(assembly));
    }

    /// <summary>Opens the typeface and draws a first label with it.</summary>
    public static void Lettering() => OnOwnThread(() =>
    {
        var style = new TextStyle(40, Color.White) { Outline = Color.Black, Wraps = true };
        var label = new TextLayout(AppInfo.Name, style, Script.Latin, new Vector2(200));
        Rasteriser.Rasterise(label, 64, 64).Dispose();
    });

    /// <summary>Reads every rig and names the drawings of its skins, which the first scenes want at once.</summary>
    public static void Rigs() => OnOwnThread(() =>
    {
        const string Extension = ".rig.json";
        foreach (string path in Directory.EnumerateFiles(Sprite.Folder, "*" + Extension, SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(Sprite.Folder, path)[..^Extension.Length].Replace('\\', '/');
            var rig = Rig.Named(name);
            foreach (string skin in rig.Skins)
                rig.DrawingsOf(skin);
        }
    });

    /// <summary>Runs a rehearsal, and parses the sprites named so far.</summary>
    public static void Start(Action rehearse)
    {
        OnOwnThread(rehearse);
        OnOwnThread(Sprite.ParseAll);
    }

    // A task rather than a bare thread: a warm-up that fails must not take the game with it.
    private static void OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void CompileMethods(Assembly assembly)
    {
        var methods =
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
