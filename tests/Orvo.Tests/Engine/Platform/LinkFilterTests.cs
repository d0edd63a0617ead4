/*
 * Checks that LinkFilter.IsAllowed accepts http, https and mailto addresses that lead somewhere,
 * and refuses other schemes, bare hosts, file paths and empty text.
 */
using Orvo.Engine.Platform;

namespace Orvo.Tests.Engine.Platform;

public sealed class LinkFilterTests
{
    /// <summary>
    /// Outer spaces and capitals in the scheme do not matter, while an accepted scheme with nothing
    /// after it, such as "mailto:", is refused.
    /// </summary>
    [Theory]
    [InlineData("https://wobblekins.example/parents", true)]
    [InlineData("http://wobblekins.example", true)]
    [InlineData("  HTTPS://wobblekins.example/news ", true)]
    [InlineData("mailto:help@wobblekins.example", true)]
    [InlineData("mailto:", false)]
    [InlineData("https://", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://wobblekins.example", false)]
    [InlineData("market://details?id=com.orvoworks.wobblekins", false)]
    [InlineData("/home/someone/run.sh", false)]
    [InlineData("wobblekins.example", false)]
    [InlineData("", false)]
    public void Only_web_pages_and_mail_are_opened(string address, bool allowed) =>
        Assert.Equal(allowed, LinkFilter.IsAllowed(address));
}
