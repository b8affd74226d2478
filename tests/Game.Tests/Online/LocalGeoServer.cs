/*
 * Listens on a free loopback port and runs one accept loop, which hands each connection to its own
 * task, so a held connection does not block the next one. The constructor starts both the listener
 * and the loop, so the address can be used as soon as it returns. Dispose cancels the token shared
 * by the loop and the answering tasks, which ends the held connections too.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellimo.Game.Tests;

/// <summary>
/// A one-page HTTP server on 127.0.0.1 standing in for the geolocation service: it answers every
/// request with the given body, or holds the connection without answering when the body is null.
/// It records the requests it was sent.
/// </summary>
sealed class LocalGeoServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly List<string> requests = [];
    readonly string? body;

    public LocalGeoServer(string? body)
    {
        this.body = body;
        listener.Start();
        _ = Serve();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public IReadOnlyList<string> Requests
    {
        // Returns a copy made under the lock, so a test can enumerate it while another connection
        // is still adding its request.
        get { lock (requests) return [.. requests]; }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Answer(client);
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            NetworkStream stream = client.GetStream();
            var head = new StringBuilder();
            var buffer = new byte[1024];
            // The blank line that ends the headers can be split over two reads, so the whole text
            // so far is searched. A request body is not waited for.
            while (!head.ToString().Contains("\r\n\r\n"))
            {
                int n;
                try { n = await stream.ReadAsync(buffer, stop.Token); }
                catch (Exception) { return; }
                if (n == 0) return;
                head.Append(Encoding.ASCII.GetString(buffer, 0, n));
            }
            lock (requests) requests.Add(head.ToString());
            if (body is null)
            {
                try { await Task.Delay(Timeout.Infinite, stop.Token); }
                catch (OperationCanceledException) { }
                return;
            }
            byte[] content = Encoding.UTF8.GetBytes(body);
            // The length counts UTF-8 bytes rather than characters: "é" counts as 2.
            string response = $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(response));
            await stream.WriteAsync(content);
        }
    }
}
