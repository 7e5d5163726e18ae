/*
 * Checks that Links.ToSafeAddress escapes what an https address needs, keeps escapes already
 * present in a mailto address, and answers null for file addresses, paths, options and empty text.
 */
using Purlwick.Platform.Host;

namespace Purlwick.Tests.Host;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://example.com/a b?q=\"1\"", "https://example.com/a%20b?q=%221%22")]
    [InlineData("mailto:help@example.com?subject=A%20B&body=%0A", "mailto:help@example.com?subject=A%20B&body=%0A")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_reach_another_program(string url, string? opened) =>
        Assert.Equal(opened, Links.ToSafeAddress(url));
}
