using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orbeline.Client.Tests;

/// <summary>An HTTP server on a bare loopback socket, so that a test sees the very bytes that were sent.</summary>
public sealed class RecordingServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Queue<(string Head, byte[] Body)> _answers = new();

    public RecordingServer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }
    public List<Request> Requests { get; } = [];

    /// <summary>Queues an answer. The last one is repeated for all later requests.</summary>
    /// <param name="header">A header line of the answer's own, such as a redirect's Location.</param>
    public void Answer(string body, int status = 200, int missingBytes = 0, string? header = null)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var extra = header is null ? "" : $"\r\n{header}";
        _answers.Enqueue(($"{status} Reason\r\nContent-Length: {bytes.Length + missingBytes}{extra}", bytes));
    }

    /// <param name="encoding">"gzip", or "deflate" for the zlib stream that HTTP means by it.</param>
    public void AnswerPacked(string body, string encoding)
    {
        using var packed = new MemoryStream();
        using (Stream packer = encoding == "gzip"
            ? new GZipStream(packed, CompressionMode.Compress)
            : new ZLibStream(packed, CompressionMode.Compress))
        {
            packer.Write(Encoding.UTF8.GetBytes(body));
        }

        _answers.Enqueue(($"200 OK\r\nContent-Encoding: {encoding}", packed.ToArray()));
    }

    public void Dispose() => _listener.Dispose();

    private async Task ServeAsync()
    {
        while (true)
        {
            using var connection = await _listener.AcceptTcpClientAsync();
            var stream = connection.GetStream();
            Requests.Add(await ReadAsync(stream));
            var (head, body) = _answers.Count switch
            {
                0 => ("200 OK", []),
                1 => _answers.Peek(),
                _ => _answers.Dequeue(),
            };
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }

    private static async Task<Request> ReadAsync(Stream stream)
    {
        // Latin-1 gives one character for each byte, which lets the body be counted and recovered.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var line = (await reader.ReadLineAsync())!.Replace(" HTTP/1.1", "");
        List<string> headers = [];
        var length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var count])
            {
                length = int.Parse(count);
            }
            else if (!header.StartsWith("Host: "))
            {
                headers.Add(header);
            }
        }

        var body = new char[length];
        if (length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(line, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    /// <param name="Line">The method and the target.</param>
    /// <param name="Headers">All but the host and the content length, in the order sent.</param>
    public sealed record Request(string Line, List<string> Headers, string Body);
}
