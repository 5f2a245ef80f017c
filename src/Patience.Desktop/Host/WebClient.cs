using System.Net;
using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace Patience.Desktop.Host;

/// <summary>
/// Web requests over the real network, made wholly off the main thread. It follows redirects itself, so that every address a
/// request reaches must pass the test that the first one passed, and so must every computer that a name in them leads to.
/// </summary>
public sealed class WebClient : IHttp
{
    private const int LongestAnswer = 1 << 20;

    // A longer chain is a loop, or a server that is not worth waiting for.
    private const int MostRedirects = 5;

    private readonly ILog _log;
    private readonly Func<Uri, bool> _mayGoTo;
    private readonly Func<string, CancellationToken, Task<IPAddress[]>> _lookUp;
    private readonly HttpClient _client;

    /// <param name="mayGoTo">Which addresses requests may reach; <see cref="WebAddress.IsSafe"/> unless a test needs another.</param>
    /// <param name="lookUp">Finds the computers that a name stands for; the system's look-up unless a test needs another.</param>
    /// <param name="proxy">The proxy for HTTPS; the system's unless a test needs another.</param>
    public WebClient(ILog log, Func<Uri, bool>? mayGoTo = null, Func<string, CancellationToken, Task<IPAddress[]>>? lookUp = null,
        IWebProxy? proxy = null)
    {
        (_log, _mayGoTo, _lookUp) = (log, mayGoTo ?? WebAddress.IsSafe, lookUp ?? Dns.GetHostAddressesAsync);
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            ConnectCallback = Connect,
            Proxy = new HttpsOnlyProxy(proxy ?? HttpClient.DefaultProxy),
        };
        _client = new(handler)
        {
            MaxResponseContentBufferSize = LongestAnswer,
        };
    }

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public Task<HttpAnswer> Send(HttpCall request) => Task.Run(async () =>
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            var hop = new Hop(new Uri(request.Url), request.Body);
            Uri? previous = null;
            for (var redirects = 0; ; redirects++)
            {
                if (!MayGo(previous, hop.Address)) return Refused(hop.Address, isRedirect: previous is not null);
                using var message = ToMessage(hop, request.ContentType);
                using var response = await _client.SendAsync(message, timeout.Token);
                if (NextHop(hop, response) is not { } next)
                {
                    return new HttpAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync(timeout.Token));
                }

                if (redirects == MostRedirects)
                {
                    return HttpAnswer.Failed(
                        Told($"A request was redirected more than {MostRedirects} times, the last time by {Destination(hop.Address)}."));
                }

                (previous, hop) = (hop.Address, next);
            }
        }
        catch (Exception error)
        {
            return HttpAnswer.Failed(error is OperationCanceledException ? "The request timed out." : error.Message);
        }
    });

    // Whoever chose HTTPS would not want the request to go on in the clear, even within this computer.
    private bool MayGo(Uri? from, Uri to) =>
        _mayGoTo(to) && !(from?.Scheme == Uri.UriSchemeHttps && to.Scheme != Uri.UriSchemeHttps);

    /// <summary>Where a redirect leads, as a browser would take it; null for any other answer.</summary>
    private static Hop? NextHop(Hop hop, HttpResponseMessage response) => response switch
    {
        { StatusCode: HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect, Headers.Location: { } location } =>
            hop with { Address = new Uri(hop.Address, location) },
        { StatusCode: HttpStatusCode.Moved or HttpStatusCode.Found or HttpStatusCode.SeeOther, Headers.Location: { } location } =>
            new Hop(new Uri(hop.Address, location), Body: null),
        _ => null,
    };

    private static HttpRequestMessage ToMessage(Hop hop, string contentType) => hop.Body is null
        ? new(HttpMethod.Get, hop.Address)
        : new(HttpMethod.Post, hop.Address)
        {
            Content = new StringContent(hop.Body, Encoding.UTF8, MediaTypeHeaderValue.Parse(contentType)),
        };

    private HttpAnswer Refused(Uri address, bool isRedirect) =>
        HttpAnswer.Failed(Refusal($"{(isRedirect ? "A redirect" : "A request")} to {Destination(address)}"));

    private string Refusal(string what) => Told($"{what} was refused: requests go only over HTTPS, or over plain HTTP within "
        + "this computer, and never from HTTPS to plain HTTP.");

    /// <summary>Says in the log, for whoever set up the server, why a request went no further.</summary>
    private string Told(string reason)
    {
        _log.Error(reason);
        return reason;
    }

    /// <summary>
    /// The scheme and the computer of an address, or the scheme alone where it names none, as "data:" does. Its path and
    /// query are left out, as they may hold a signature.
    /// </summary>
    private static string Destination(Uri address) =>
        address.Authority is { Length: > 0 } ? address.GetLeftPart(UriPartial.Authority) : $"{address.Scheme}:";

    /// <summary>
    /// Connects to the computers that the name in an address leads to, those alone that the address may reach: a name such
    /// as "localhost" can be made to lead to another computer, where plain HTTP must not go.
    /// </summary>
    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var request = context.InitialRequestMessage;

        // A connection to a proxy opens a tunnel, and only HTTPS takes one: the proxy may be wherever HTTPS may go.
        var scheme = request.Method == HttpMethod.Connect ? Uri.UriSchemeHttps : request.RequestUri!.Scheme;
        var found = await _lookUp(host, cancel);
        var allowed = found.Where(address => _mayGoTo(new UriBuilder(scheme, address.ToString(), port).Uri)).ToArray();
        if (allowed.Length == 0)
        {
            var what = IPAddress.TryParse(host, out _) ? $"A connection to {host}"
                : $"A connection to {host}, which leads only to {string.Join<IPAddress>(", ", found)},";
            throw new HttpRequestException(Refusal(what));
        }

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(allowed, port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (Exception error)
        {
            socket.Dispose();
            if (error is not OperationCanceledException) Told($"A connection to {host} on port {port} failed: {error.Message}");
            throw;
        }
    }

    /// <summary>One leg of a request: a GET, or a POST when it has a body.</summary>
    private sealed record Hop(Uri Address, string? Body);

    /// <summary>
    /// The system's proxy, for HTTPS alone. Plain HTTP goes no further than this computer, so it never needs one, and a
    /// proxy could be elsewhere and read it.
    /// </summary>
    private sealed class HttpsOnlyProxy(IWebProxy proxy) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => proxy.Credentials;
            set => proxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.Scheme != Uri.UriSchemeHttps || proxy.IsBypassed(host);
    }
}
