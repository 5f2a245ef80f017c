using System.Net;
using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using System.Text;

namespace Patience.Desktop.Host;

/// <summary>
/// Web requests over the real network, made wholly off the main thread. It follows redirects itself, so that every address a
/// request reaches must pass the test that the first one passed.
/// </summary>
/// <param name="mayGoTo">Which addresses requests may reach; <see cref="WebAddress.IsSafe"/> unless a test needs another.</param>
public sealed class WebClient(ILog log, Func<Uri, bool>? mayGoTo = null) : IHttp
{
    private const int LongestAnswer = 1 << 20;

    // A longer chain is a loop, or a server that is not worth waiting for.
    private const int MostRedirects = 5;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = LongestAnswer });

    private readonly Func<Uri, bool> _mayGoTo = mayGoTo ?? WebAddress.IsSafe;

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
                using var response = await Client.Value.SendAsync(message, timeout.Token);
                if (NextHop(hop, response) is not { } next)
                {
                    return new HttpAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync(timeout.Token));
                }

                if (redirects == MostRedirects) return HttpAnswer.Failed($"More than {MostRedirects} redirects.");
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

    /// <summary>Refuses an address, and says so in the log for whoever set up the server.</summary>
    private HttpAnswer Refused(Uri address, bool isRedirect)
    {
        var reason = $"{(isRedirect ? "A redirect" : "A request")} to {address.GetLeftPart(UriPartial.Authority)} was refused: "
            + "requests go only over HTTPS, or over plain HTTP within this computer, and never from HTTPS to plain HTTP.";
        log.Error(reason);
        return HttpAnswer.Failed(reason);
    }

    /// <summary>One leg of a request: a GET, or a POST when it has a body.</summary>
    private sealed record Hop(Uri Address, string? Body);
}
