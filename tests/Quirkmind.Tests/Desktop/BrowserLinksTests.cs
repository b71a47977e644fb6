/*
 * Feeds addresses to BrowserLinks with a fake opener that records each URL, then checks what was
 * opened and what was logged. A refused address must reach the log but not the opener.
 */
using Quirkmind.Game;
using Quirkmind.Desktop.Services;

namespace Quirkmind.Tests;

public sealed class BrowserLinksTests : DataFolderFixture
{
    private readonly List<string> opened = [];

    [Theory]
    [InlineData("page:terms", "terms of use</h1>")]
    [InlineData("page:privacy", "privacy</h1>")]
    public void ThePagesShipWithTheGame(string address, string heading)
    {
        Open(address);
        // The page is opened as a file URL, and LocalPath turns that into a path whose file must
        // really exist.
        Assert.Contains(heading, File.ReadAllText(new Uri(Assert.Single(opened)).LocalPath));
        Assert.Empty(Log);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert(1)")]
    [InlineData("page:../prefs")]
    [InlineData("--help")]
    [InlineData("")]
    public void OtherAddressesAreRefused(string address)
    {
        Open(address);
        Assert.Empty(opened);
        Assert.StartsWith("Refused", Assert.Single(Log));
    }

    [Fact]
    public void AWebAddressIsEscapedAndAMissingBrowserIsLogged()
    {
        Open("https://example.org/a \"b\"", browserWorks: false);
        // The URL is recorded before the opener answers false, so escaping and the failure are
        // checked in one run.
        Assert.Equal(["https://example.org/a%20%22b%22"], opened);
        Assert.StartsWith("No browser", Assert.Single(Log));
    }

    private void Open(string address, bool browserWorks = true) => new BrowserLinks(GameApp.NewWorld(new Random(1), Log), url =>
    {
        opened.Add(url);
        return Task.FromResult(browserWorks);
    }).Open(address);
}
