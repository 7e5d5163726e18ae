namespace Purlwick.Platform.Services;

/// <summary>The main analytics service. It takes events at any time.</summary>
public interface IEventLogger
{
    /// <param name="parameters">In order; each value is a text or a number.</param>
    void Log(string name, params (string Name, object Value)[] parameters);
}
