namespace Purlwick.Tools.Shots;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, sets a screen up and takes its pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute
{
    /// <summary>A sheet of art rather than a screen: it is taken in one language and at a size of its own.</summary>
    public bool IsSheet { get; init; }
}
