namespace Purlwick.Platform.Services;

/// <summary>Values that can be changed without a new build. A fetched value counts only once it is activated.</summary>
public interface IRemoteConfig
{
    void SetDefault(string key, long value);

    Task Fetch();

    /// <summary>False when nothing new was fetched.</summary>
    bool Activate();

    /// <summary>0 for a key that has neither a whole number nor a default.</summary>
    long GetLong(string key);
}
