/*
 * Checks how HttpRemoteValues fetches numbers over HTTP, with a loopback listener in the place of
 * the web server. A test builds its subject with Client, then the private FetchAsync plays one
 * exchange: it starts the fetch, accepts the connection and writes a raw response. Nothing else
 * accepts connections, so a direct call to remote.FetchAsync shows what happens without an answer
 * from the server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quirkmind.Desktop.Services;

namespace Quirkmind.Tests;

public sealed class HttpRemoteValuesTests : IDisposable
{
    private const int Default = -1;

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; Client reads it
    /// from LocalEndpoint.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpRemoteValuesTests() => server.Start();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("", DependencyStatus.NotConfigured)]
    [InlineData(" ", DependencyStatus.NotConfigured)]
    [InlineData("example.org/values", DependencyStatus.Unavailable)]
    [InlineData("file:///etc/passwd", DependencyStatus.Unavailable)]
    [InlineData("https://example.org/values", DependencyStatus.Available)]
    public async Task ItNeedsAWebAddress(string address, DependencyStatus expected) =>
        Assert.Equal(expected, await new HttpRemoteValues(address).CheckDependenciesAsync());

    [Theory]
    [InlineData("""{"moreads": 5000000000, "note": "hello"}""", 5_000_000_000)]
    [InlineData("{}", Default)]
    public async Task AnAnswerCountsOnceActivatedAndIsCached(string body, long expected)
    {
        var remote = Client();
        await FetchAsync(remote, "200 OK", body);
        // The fetch has succeeded, yet GetNumber still gives the default of -1: fetched numbers
        // count only from Activate on.
        Assert.Equal((FetchStatus.Success, Default), (remote.LastFetch.Status, remote.GetNumber("moreads")));
        remote.Activate();
        Assert.Equal(expected, remote.GetNumber("moreads"));
        // The answer is younger than an hour, so the task must be complete at once; a new request
        // would still be pending, as nobody accepts it.
        Assert.True(remote.FetchAsync(TimeSpan.FromHours(1)).IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData("500 Oops", """{"moreads": 2}""", 0)]
    [InlineData("200 OK", """{"moreads": """, 0)]
    [InlineData("200 OK", """{"moreads": "many"}""", 0)]
    [InlineData("200 OK", "[2]", 0)]
    [InlineData("200 OK", """{"moreads": 2}""", 70_000)]
    public async Task ABadAnswerFailsAndLeavesTheValueAlone(string status, string body, int paddedLength)
    {
        var remote = Client();
        await FetchAsync(remote, "200 OK", """{"moreads": 1}""");
        // PadRight(0) leaves a body as it is, while 70,000 adds spaces to valid JSON, so that only
        // its size can make it fail.
        await Assert.ThrowsAsync<HttpRequestException>(() => FetchAsync(remote, status, body.PadRight(paddedLength)));
        Assert.Equal(new FetchInfo(FetchStatus.Failure, FetchFailure.Error), remote.LastFetch);
        remote.Activate();
        Assert.Equal(1, remote.GetNumber("moreads"));
    }

    [Fact]
    public async Task AThrottlingServerIsLeftAloneForAsLongAsItAsks()
    {
        var remote = Client();
        var before = DateTimeOffset.UtcNow;
        // The status text carries a second header line, Retry-After, behind its line break.
        await Assert.ThrowsAnyAsync<Exception>(() => FetchAsync(remote, "429 Too Many Requests\r\nRetry-After: 3600", ""));
        // A cache age of zero asks for a new request, but the task is already faulted when the
        // call returns: the wait of 3600 seconds is kept without asking the server.
        Assert.True(remote.FetchAsync(TimeSpan.Zero).IsFaulted);
        Assert.Equal((FetchStatus.Failure, FetchFailure.Throttled), (remote.LastFetch.Status, remote.LastFetch.Failure));
        Assert.InRange(remote.LastFetch.ThrottledUntil, before.AddHours(1), DateTimeOffset.UtcNow.AddHours(1));
    }

    [Fact]
    public async Task NoAnswerEndsInAFault()
    {
        var remote = Client(TimeSpan.FromMilliseconds(200));
        // The connection is never accepted or answered, so the timeout of 200 ms has to end the
        // fetch.
        await Assert.ThrowsAsync<HttpRequestException>(() => remote.FetchAsync(TimeSpan.Zero));
        Assert.Equal(new FetchInfo(FetchStatus.Failure, FetchFailure.Error), remote.LastFetch);
    }

    private HttpRemoteValues Client(TimeSpan? timeout = null)
    {
        var remote = new HttpRemoteValues($"http://{server.LocalEndpoint}/values", timeout ?? TimeSpan.FromMinutes(1));
        remote.SetDefaults(new Dictionary<string, long> { ["moreads"] = Default });
        return remote;
    }

    private async Task FetchAsync(HttpRemoteValues remote, string status, string body)
    {
        // Not awaited yet, because the fetch can end only after the answer below is written.
        var fetch = remote.FetchAsync(TimeSpan.Zero);
        using (var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromMinutes(1)))
        {
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            Assert.Equal("GET /values HTTP/1.1", await request.ReadLineAsync());
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }
            Assert.Equal(FetchStatus.Pending, remote.LastFetch.Status);
            // No Content-Length is sent, so the body ends where the connection closes. That is why
            // the client is disposed before the fetch is awaited.
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        }
        await fetch;
    }
}
