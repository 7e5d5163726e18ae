using System.Reflection;
using System.Runtime.CompilerServices;

namespace Purlwick.Platform.Host;

/// <summary>Does behind the loading screen what would otherwise make each screen stutter when it first opens.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>On other threads: compiles the code, runs a rehearsal, and parses the sprites named so far.</summary>
    public static Task Start(Assembly[] code, Action rehearse) => Task.WhenAll(
        OnOwnThread(() => Array.ForEach(code, Compile)),
        OnOwnThread(rehearse),
        OnOwnThread(Sprite.ParseAll));

    private static Task OnOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void Compile(Assembly assembly)
    {
        var methods =
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
