/*
 * Builds the catalogue of shots by reflection, so marking a public static method with
 * ShotAttribute is enough to add one.
 */
using System.Reflection;
using System.Text.Json;

namespace Purlwick.Tools.Shots;

/// <summary>A named way to a screen. "daily-reward" is the method <c>DailyReward</c>.</summary>
public sealed record Shot(string Name, bool IsSheet, Action<Studio> Run)
{
    /// <summary>
    /// Built once, sorted by name. CreateDelegate throws if a marked method does not fit
    /// Action&lt;Studio&gt;.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           let mark = method.GetCustomAttribute<ShotAttribute>()
           where mark is not null
           let name = JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name)
           orderby name
           select new Shot(name, mark.IsSheet, method.CreateDelegate<Action<Studio>>()),
    ];
}
