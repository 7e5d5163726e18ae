using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>For callers to whom a failed request is only worth a line in the log.</summary>
public static class ServiceTasks
{
    /// <summary>False, after logging why, when the service failed.</summary>
    public static async Task<bool> Succeeds(this Task request, string failure)
    {
        try
        {
            await request;
            return true;
        }
        catch (ServiceException error)
        {
            Log.Warning($"{failure}: {error.Message}");
            return false;
        }
    }

    /// <summary>The answer; or null, after logging why, when the service failed.</summary>
    public static async Task<T?> OrNull<T>(this Task<T> request, string failure) where T : class? =>
        await request.Succeeds(failure) ? await request : null;
}
