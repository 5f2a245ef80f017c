using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using System.Text;

namespace Patience.Desktop.Host;

/// <summary>Web requests over the real network, made wholly off the main thread.</summary>
public sealed class WebClient : IHttp
{
    private const int LongestAnswer = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LongestAnswer });

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public Task<HttpAnswer> Send(HttpCall request) => Task.Run(async () =>
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            using var message = ToMessage(request);
            using var response = await Client.Value.SendAsync(message, timeout.Token);
            var body = await response.Content.ReadAsStringAsync(timeout.Token);
            return new HttpAnswer((int)response.StatusCode, body);
        }
        catch (Exception error)
        {
            return HttpAnswer.Failed(error is OperationCanceledException ? "The request timed out." : error.Message);
        }
    });

    private static HttpRequestMessage ToMessage(HttpCall request) => request.Body is null
        ? new(HttpMethod.Get, request.Url)
        : new(HttpMethod.Post, request.Url)
        {
            Content = new StringContent(request.Body, Encoding.UTF8, MediaTypeHeaderValue.Parse(request.ContentType)),
        };
}
