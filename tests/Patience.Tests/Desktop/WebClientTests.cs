using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Patience.Tests.Game.Progress;
using WebClient = Patience.Desktop.Host.WebClient;

namespace Patience.Tests.Desktop;

public sealed class WebClientTests : IDisposable
{
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly HeadlessDevices _log = new();

    public WebClientTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}";

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task APostArrivesAsGivenAndTheAnswerComesBack()
    {
        var cancel = TestContext.Current.CancellationToken;
        var answer = new WebClient(_log).Send(new HttpCall($"{Address}/score?name=a%26b", TimeSpan.FromMinutes(1), "%7b%7d\n", "text/plain"));

        using var connection = await _server.AcceptTcpClientAsync(cancel);
        using var reader = new StreamReader(connection.GetStream());
        List<string> request = [];
        while (await reader.ReadLineAsync(cancel) is { } line and not "%7b%7d") request.Add(line);
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes("HTTP/1.1 503 Busy\r\nContent-Length: 4\r\n\r\nZoë"), cancel);

        Assert.Equal("POST /score?name=a%26b HTTP/1.1", request[0]);
        Assert.Contains("Content-Type: text/plain", request);
        Assert.Equal(new HttpAnswer(503, "Zoë"), await answer);
    }

    [Fact]
    public async Task ASilentServerOrABadAddressGivesAFailedAnswer()
    {
        foreach (var url in new[] { Address, "", "no address", "file:///etc/passwd" })
        {
            var answer = await new WebClient(_log).Send(new HttpCall(url, TimeSpan.FromMilliseconds(50)));
            Assert.True(answer is { Status: 0, Error.Length: > 0 }, url);
        }
    }

    [Theory]
    [InlineData(302, false, null)]
    [InlineData(302, true, "GET /list?p=7 HTTP/1.1")]
    [InlineData(307, true, "POST /list?p=7 HTTP/1.1")]
    public async Task ARedirectIsFollowedOnlyToWhereTheRequestMayGo(int status, bool mayGoElsewhere, string? expected)
    {
        using var elsewhere = new LoopbackServer(200, "Eve~900~1");
        using var server = new LoopbackServer(status, "", $"Location: {elsewhere.Address}/list?p=7\r\n");

        // Both servers are on this computer: unless the case allows it, the rule takes the second for one beyond it.
        var port = new Uri(elsewhere.Address).Port;
        var client = new WebClient(_log, address => WebAddress.IsSafe(address) && (mayGoElsewhere || address.Port != port));
        var answer = await client.Send(new HttpCall($"{server.Address}/getscore?p=7", TimeSpan.FromMinutes(1), "n=Ann"));

        Assert.Equal(expected is null ? [] : [expected], elsewhere.Requests);
        Assert.Equal(status == 307 && mayGoElsewhere ? ["n=Ann"] : [], elsewhere.Bodies);
        if (expected is null)
        {
            Assert.Contains($"redirect to {elsewhere.Address} was refused", answer.Error, StringComparison.Ordinal);
            Assert.Equal(answer.Error, Assert.Single(_log.Errors));
        }
        else
        {
            Assert.Equal(new HttpAnswer(200, "Eve~900~1"), answer);
            Assert.Empty(_log.Errors);
        }
    }

    /// <summary>
    /// A request that goes no further, by a redirect that is refused or one too many or by a connection that fails, is logged
    /// once, naming the scheme and the computer alone: the query of the request and of the redirect may hold a signature.
    /// </summary>
    [Theory]
    [InlineData("data:text/plain,sig=7f3a", "A redirect to data: was refused: ")]
    [InlineData("javascript:alert('sig=7f3a')", "A redirect to javascript: was refused: ")]
    [InlineData("/getscore?sig=7f3a", "A request was redirected more than 5 times, the last time by SERVER.")]
    [InlineData(null, "A connection to 127.0.0.1 on port PORT failed: ")]
    public async Task ARequestThatGoesNoFurtherIsLoggedOnceWithoutItsQuery(string? location, string expected)
    {
        using var server = new LoopbackServer(302, "", $"Location: {location}\r\n");
        var port = new Uri(server.Address).Port.ToString(CultureInfo.InvariantCulture);

        // Nobody listens on the port any more.
        if (location is null) server.Dispose();
        var answer = await new WebClient(_log).Send(new HttpCall($"{server.Address}/getscore?sig=7f3a", TimeSpan.FromMinutes(1)));

        Assert.True(answer is { Status: 0, Error.Length: > 0 });
        var line = Assert.Single(_log.Errors);
        Assert.StartsWith(expected.Replace("SERVER", server.Address).Replace("PORT", port), line, StringComparison.Ordinal);
        Assert.DoesNotContain("7f3a", line, StringComparison.Ordinal);
    }

    /// <summary>A name taken for this computer may be made to lead elsewhere, and plain HTTP still goes no further than here.</summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("203.0.113.9", false)]
    [InlineData("203.0.113.9 127.0.0.1", true)]
    public async Task PlainHttpReachesOnlyAnAddressOfThisComputer(string addresses, bool isAnswered)
    {
        using var server = new LoopbackServer(200, "Eve~900~1");
        var port = new Uri(server.Address).Port;
        var client = new WebClient(_log, lookUp: (_, _) => Task.FromResult(addresses.Split(' ').Select(IPAddress.Parse).ToArray()));

        var answer = await client.Send(new HttpCall($"http://localhost:{port}/getscore", TimeSpan.FromSeconds(20)));

        if (isAnswered)
        {
            Assert.Equal((new HttpAnswer(200, "Eve~900~1"), 0), (answer, _log.Errors.Count));
        }
        else
        {
            Assert.True(answer is { Status: 0, Error.Length: > 0 });
            Assert.StartsWith("A connection to localhost, which leads only to 203.0.113.9, was refused", Assert.Single(_log.Errors));
        }
    }

    [Fact]
    public async Task PlainHttpGoesPastAProxyThatCouldReadIt()
    {
        using var proxy = new LoopbackServer(200, "from the proxy");
        using var server = new LoopbackServer(200, "Eve~900~1");
        var client = new WebClient(_log, proxy: new WebProxy(proxy.Address));

        var answer = await client.Send(new HttpCall($"{server.Address}/getscore", TimeSpan.FromSeconds(20)));

        Assert.Equal((new HttpAnswer(200, "Eve~900~1"), 0), (answer, proxy.Requests.Count));
    }

    /// <summary>The proxy is reached over plain HTTP, but only to open a tunnel for HTTPS, so it may be on another computer.</summary>
    [Fact]
    public async Task HttpsGoesThroughAProxyBeyondThisComputer()
    {
        using var proxy = new LoopbackServer(502, "");

        // The proxy is on this computer, but the rule takes it for one beyond it.
        var port = new Uri(proxy.Address).Port;
        var client = new WebClient(_log, address => WebAddress.IsSafe(address) && (address.Scheme == Uri.UriSchemeHttps || address.Port != port),
            proxy: new WebProxy(proxy.Address));

        var answer = await client.Send(new HttpCall("https://scores.example:8443/getscore", TimeSpan.FromSeconds(20)));

        Assert.Equal(["CONNECT scores.example:8443 HTTP/1.1"], proxy.Requests);
        Assert.True(answer is { Status: 0, Error.Length: > 0 });
        Assert.Empty(_log.Errors);
    }
}
