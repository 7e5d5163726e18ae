/*
 * Checks that HttpWebClient hands over replies and failures through the task it returns, and only
 * once the game steps. The tests go through Answered, which launches a game, sends the request and
 * steps once, with LoopbackServer replying where a server is needed.
 */
using Purlwick.Platform.Services;
using Purlwick.Tools.Harness;

namespace Purlwick.Tests.Services;

public sealed class HttpWebClientTests
{
    [Fact]
    public async Task A_reply_arrives_in_a_later_step()
    {
        using var server = new LoopbackServer { Body = "[1]" };

        Assert.Equal("[1]"u8.ToArray(), await Answered(new HttpWebClient(), server.Url));
    }

    [Theory]
    [InlineData(404, 10, false)]
    [InlineData(200, 101, false)]
    [InlineData(200, 10, true)]
    public async Task An_error_status_an_oversized_reply_and_a_stalled_one_fail(int status, int bytes, bool stalls)
    {
        using var server = new LoopbackServer { Status = status, Body = new string(' ', bytes), Stalls = stalls };
        // The 101-byte case exceeds the limit by one. The stalled reply lacks its last byte and
        // runs into the 0.3 s limit, while 30 s keeps timing out of the other cases.
        var client = new HttpWebClient { SizeLimit = 100, TimeLimit = TimeSpan.FromSeconds(stalls ? 0.3 : 30) };

        await Assert.ThrowsAsync<ServiceException>(() => Answered(client, server.Url));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hosts")]
    [InlineData("http://127.0.0.1:1/")]
    public Task An_address_that_serves_no_web_page_fails(string url) =>
        Assert.ThrowsAsync<ServiceException>(() => Answered(new HttpWebClient(), url));

    private static Task<byte[]> Answered(HttpWebClient client, string url)
    {
        using var game = TestGame.Launch();
        var reply = client.Get(url);
        Assert.False(reply.IsCompleted);
        game.Step();
        // A failed task counts as completed too, so its fault reaches the caller's assertion.
        Assert.True(reply.IsCompleted);
        return reply;
    }
}
