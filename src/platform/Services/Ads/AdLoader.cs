namespace Purlwick.Platform.Services;

/// <summary>The loading half of a house ad unit: one request at a time, which can be abandoned.</summary>
internal abstract class AdLoader(Func<Task<int>> request)
{
    private Task<int>? loading;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    protected void Request(Action<int> receive)
    {
        if (loading is null)
            Await(loading = request(), receive).Forget();
    }

    protected void Abandon() => loading = null;

    private async Task Await(Task<int> answer, Action<int> receive)
    {
        await Task.WhenAny(answer);
        if (loading != answer)
            return;

        loading = null;
        if (answer.Exception?.InnerException is ServiceException error)
        {
            LoadFailed?.Invoke(error.Message);
            return;
        }

        receive(await answer);
        Loaded?.Invoke();
    }
}
