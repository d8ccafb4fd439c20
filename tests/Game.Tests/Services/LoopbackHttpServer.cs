using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KitchenDays.Game.Tests.Services;

/// <summary>
/// A one-connection HTTP server on 127.0.0.1 that answers the first request as the test says: a status and body, a
/// dropped connection, or an answer held back until the test ends. A declared length of -1 sends no length: the body ends with the connection.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    public enum Mode { Answer, Drop, Hold }

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    public string RequestLine { get; private set; } = "";

    public LoopbackHttpServer(Mode mode, int status = 200, string body = "", long? declaredLength = null)
    {
        listener.Start();
        serving = Task.Run(() => Serve(mode, status, body, declaredLength));
    }

    public string Root => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port;

    private async Task Serve(Mode mode, int status, string body, long? declaredLength)
    {
        try
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            var stream = client.GetStream();
            var head = new StringBuilder();
            var buffer = new byte[1024];
            while (!head.ToString().Contains("\r\n\r\n"))
            {
                int n = await stream.ReadAsync(buffer, stop.Token);
                if (n == 0) return;
                head.Append(Encoding.ASCII.GetString(buffer, 0, n));
            }
            RequestLine = head.ToString().Split("\r\n")[0];
            switch (mode)
            {
                case Mode.Drop:
                    // No second chance: a client retrying on a fresh connection is refused.
                    listener.Stop();
                    client.Client.LingerState = new LingerOption(true, 0);
                    return;
                case Mode.Hold:
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
            }
            var bytes = Encoding.UTF8.GetBytes(body);
            var reply = "HTTP/1.1 " + status + " X\r\nContent-Type: text/plain\r\nConnection: close\r\n"
                + (declaredLength == -1 ? "" : "Content-Length: " + (declaredLength ?? bytes.Length) + "\r\n") + "\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop.Token);
            await stream.WriteAsync(bytes, stop.Token);
            await stream.FlushAsync(stop.Token);
        }
        catch (OperationCanceledException)
        {
        }
        catch (IOException)
        {
        }
        catch (SocketException)
        {
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try { serving.Wait(TimeSpan.FromSeconds(2)); } catch (AggregateException) { }
        stop.Dispose();
    }
}
