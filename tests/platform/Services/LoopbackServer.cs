using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Purlwick.Tests.Services;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/sheet.json";
        new System.Threading.Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    /// <summary>Keeps the last byte of the body back until the client gives up.</summary>
    public bool Stalls { get; set; }

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception closed) when (closed is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, or its client has hung up.
        }
    }

    private void Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var request = new StreamReader(stream);
        while (request.ReadLine() is { Length: > 0 })
            continue;

        byte[] body = Encoding.UTF8.GetBytes(Body);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} -\r\nContent-Length: {body.Length}\r\n\r\n"));
        stream.Write(Stalls ? body[..^1] : body);
        request.ReadToEnd();
    }
}
