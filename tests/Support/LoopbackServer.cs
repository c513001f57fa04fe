/*
 * Listens on a loopback port and handles one connection at a time in a background loop, which runs
 * until Dispose stops the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Jumpseat.Tests.Support;

/// <summary>A web server on this machine that gives every request the same status.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        // Port 0 lets the system pick a free port, which is known only once the listener has
        // started.
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>None to take requests and never answer them.</summary>
    public int? Status { get; set; } = 204;

    public string LastRequest { get; private set; } = "";

    public void Dispose() => listener.Stop();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            // Stored before the answer goes out, so a client that has its response can rely on it.
            LastRequest = await reader.ReadLineAsync() ?? "";
            if (Status is { } status)
            {
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n"));
            }

            // Holds the connection open until the client closes it, which is what makes an
            // unanswered request hang.
            await reader.ReadToEndAsync();
        }
    }
}
