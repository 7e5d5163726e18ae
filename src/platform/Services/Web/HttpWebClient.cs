namespace Purlwick.Platform.Services;

/// <summary>Plain HTTP. An error status, a slow reply and an oversized one fail like an unreachable address.</summary>
public sealed class HttpWebClient : IWebClient
{
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    public int SizeLimit { get; init; } = 1 << 20;

    public Task<byte[]> Get(string url) => Background.Run(() => Fetch(url));

    private byte[] Fetch(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            throw new ServiceException("The address is not a web address.");

        // Send buffers the whole body, so both limits hold to its last byte.
        using var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = SizeLimit };
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        try
        {
            using var reply = client.Send(request);
            using var body = new MemoryStream();
            reply.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(body);
            return body.ToArray();
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            throw new ServiceException(failure.Message, failure);
        }
    }
}
