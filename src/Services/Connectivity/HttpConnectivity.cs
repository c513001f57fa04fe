namespace Jumpseat.Services;

/// <summary>Probes with real HEAD requests.</summary>
/// <param name="onlyAddress">Probed in place of whatever address is asked for.</param>
/// <param name="timeout">A probe that hangs fails after this long; four seconds unless given.</param>
public sealed class HttpConnectivity(Uri? onlyAddress = null, TimeSpan? timeout = null) : IConnectivity
{
    static readonly HttpClient client = new() { DefaultRequestHeaders = { ExpectContinue = false } };

    public async Task<ProbeResult> Probe(string address)
    {
        using var deadline = new CancellationTokenSource(timeout ?? TimeSpan.FromSeconds(4));
        using var request = new HttpRequestMessage(HttpMethod.Head, onlyAddress ?? new Uri(address));
        try
        {
            // Finding the proxy and the host can block, which the frame must not.
            using var response = await Task.Run(() => client.SendAsync(request, deadline.Token)).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new ProbeResult(ProbeOutcome.Success)
                : new ProbeResult(ProbeOutcome.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new ProbeResult(ProbeOutcome.ConnectionError, "Request timed out");
        }
        catch (Exception exception)
        {
            return new ProbeResult(ProbeOutcome.ConnectionError, exception.Message);
        }
    }
}
