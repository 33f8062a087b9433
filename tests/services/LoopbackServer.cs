using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scopeward.Tests.Services;

/// <summary>A web server on this machine that gives every request one answer, or with no status holds it open for good.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> _clients = [];

    public LoopbackServer(int? status, string body = "")
    {
        _listener.Start();
        new Thread(() => Serve(status, body)) { IsBackground = true }.Start();
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>The request line of the latest request.</summary>
    public string? Request { get; private set; }

    public void Dispose()
    {
        _listener.Dispose();
        lock (_clients)
            _clients.ForEach(client => client.Dispose());
    }

    private void Serve(int? status, string body)
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                lock (_clients)
                    _clients.Add(client);
                var reader = new StreamReader(client.GetStream());
                Request = reader.ReadLine();
                while (reader.ReadLine() is { Length: > 0 }) { }
                if (status is not null)
                    client.GetStream().Write(Encoding.UTF8.GetBytes(
                        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over and has closed the sockets.
        }
    }
}
