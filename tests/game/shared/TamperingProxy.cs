/*
 * Relays HTTP between the game and its server over plain TCP, so that each answer can be bent on
 * the way back. The constructor opens two loopback listeners and starts a loop on each: one serves
 * the game, the other only counts who connects. Each accepted connection carries one request
 * through AnswerAsync, which reads it, looks up the fault, and either answers by itself or
 * forwards the request and alters the reply. Through must be called before a request is forwarded,
 * since it sets the server's address. Dispose ends both loops and any answer still waiting.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests;

/// <summary>
/// Stands between the game and its local server on a free loopback port, and spoils each answer in one way while told to. It
/// tells what reached the server and whether anything followed a redirect.
/// </summary>
/// <remarks>
/// A run of the game gets copies of what its play captures, this proxy among them: what the copies and the serving original
/// must share is held in boxes of the platform's own types, which are passed to a copy as they are.
/// </remarks>
public sealed class TamperingProxy : IDisposable
{
    /// <summary>Long enough past the frames' patience that the game's own time-out, not the answer, ends the call.</summary>
    private static readonly TimeSpan SlowAnswer = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Sent with status 200, so that only the body tells the game of a failure.
    /// </summary>
    private const string ErrorBody = """{"code":13,"message":"internal error","error":"internal"}""";

    /// <summary>
    /// Port 0 lets the system choose a free port, which is read back from LocalEndpoint once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TcpListener _elsewhere = new(IPAddress.Loopback, 0);
    /// <summary>
    /// A redirect sent by the server itself is handed to the game rather than followed here, and
    /// the system's proxy settings are left out.
    /// </summary>
    private readonly HttpClient _forward = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });
    private readonly CancellationTokenSource _stop = new();
    private readonly StrongBox<Uri?> _server = new();
    /// <summary>
    /// Holds the fault as a number because Fault is a type of this assembly, and the box may hold
    /// only the platform's own.
    /// </summary>
    private readonly StrongBox<int?> _spoils = new();
    private readonly StrongBox<int> _reachedElsewhere = new();

    public TamperingProxy()
    {
        // Both listeners start before the loops, which accept from them at once, and before
        // Through, which needs the real port.
        _listener.Start();
        _elsewhere.Start();
        _ = ServeAsync();
        _ = CountElsewhereAsync();
    }

    public enum Fault
    {
        /// <summary>
        /// Answered with 307 without asking the server, so Reached does not grow.
        /// </summary>
        Redirect,
        NullInEveryList,
        EmptyBody,
        /// <summary>
        /// Announces the full length but sends half: of 101 bytes, 50 go out before the connection
        /// closes.
        /// </summary>
        TruncatedBody,
        OkWithAnErrorBody,
        /// <summary>
        /// The server has already handled the request by the time the wait begins.
        /// </summary>
        SlowPastTheTimeOut,
    }

    /// <summary>How answers are spoiled; none passes them on as they came.</summary>
    public Fault? Spoils
    {
        get => (Fault?)_spoils.Value;
        set => _spoils.Value = (int?)value;
    }

    /// <summary>The method and target of each request that reached the server.</summary>
    public ConcurrentQueue<string> Reached { get; } = [];

    /// <summary>Connections made to where the redirects point.</summary>
    public int ReachedElsewhere => Volatile.Read(ref _reachedElsewhere.Value);

    /// <summary>Where the game should reach the server at <paramref name="server"/>.</summary>
    public Uri Through(Uri server)
    {
        // A later call sends the requests that follow to another server, while the address given
        // to the game stays the same.
        _server.Value = server;
        return new Uri($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}");
    }

    public void Dispose()
    {
        // Cancelling comes first, so that pending accepts, forwards and delays end with exceptions
        // that their methods catch.
        _stop.Cancel();
        _listener.Stop();
        _elsewhere.Stop();
        _forward.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                // The answer is not awaited, so one that is held back for SlowAnswer does not keep
                // the next connection waiting.
                _ = AnswerAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                return;
            }
        }
    }

    private async Task CountElsewhereAsync()
    {
        try
        {
            while (true)
            {
                // The connection is closed unanswered at the end of each round; being made is all
                // that counts.
                using var client = await _elsewhere.AcceptTcpClientAsync(_stop.Token);
                Interlocked.Increment(ref _reachedElsewhere.Value);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (method, target, headers, body) = await ReadRequestAsync(stream);
            // Read once per request, after it has come in whole, so changing Spoils midway does
            // not mix two faults in one answer.
            var fault = Spoils;
            if (fault is Fault.Redirect)
            {
                var location = $"http://127.0.0.1:{((IPEndPoint)_elsewhere.LocalEndpoint).Port}/taken";
                // Status 307 tells a client to repeat the same method and body, so one that
                // follows it connects to the second listener.
                await WriteAsync(stream, 307, Encoding.UTF8.GetBytes(""), $"Location: {location}\r\n");
                return;
            }
            if (fault is Fault.OkWithAnErrorBody)
            {
                await WriteAsync(stream, 200, Encoding.UTF8.GetBytes(ErrorBody));
                return;
            }

            // The faults below spoil only the reply: the server has done its work and Reached
            // lists the request.
            var (status, answer) = await ForwardAsync(method, target, headers, body);
            switch (fault)
            {
                case Fault.NullInEveryList:
                    answer = WithNullInEveryList(answer);
                    break;
                case Fault.EmptyBody:
                    answer = [];
                    break;
                case Fault.SlowPastTheTimeOut:
                    await Task.Delay(SlowAnswer, _stop.Token);
                    break;
            }
            // The whole length is passed on beside the cut body, so the client can tell that bytes
            // are missing. EmptyBody differs: its announced length is 0 and matches.
            var sent = fault is Fault.TruncatedBody ? answer.Length / 2 : answer.Length;
            await WriteAsync(stream, status, answer[..sent], "", answer.Length);
        }
        catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException
            or OperationCanceledException or HttpRequestException)
        {
        }
    }

    private async Task<(int Status, byte[] Body)> ForwardAsync(string method, string target, List<(string, string)> headers, byte[] body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(_server.Value!, target));
        request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            // Content-Type is accepted only among the content's headers. Host, Content-Length and
            // Connection belong to each connection and are left to HttpClient. Accept-Encoding is
            // dropped so that the server is not asked for a compressed body, which could not be
            // parsed as JSON here.
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                request.Content.Headers.TryAddWithoutValidation(name, value);
            else if (name is not ("Host" or "Content-Length" or "Connection" or "Accept-Encoding"))
                request.Headers.TryAddWithoutValidation(name, value);
        }
        // Noted before the send, so the entry is there by the time the game has its answer.
        Reached.Enqueue($"{method} {target}");
        using var response = await _forward.SendAsync(request, _stop.Token);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(_stop.Token));
    }

    /// <summary>
    /// Adds a null to the end of each array at any depth: {"a":[1],"b":[]} becomes
    /// {"a":[1,null],"b":[null]}. A body that is not JSON, or is a single value, comes back
    /// unchanged.
    /// </summary>
    private static byte[] WithNullInEveryList(byte[] answer)
    {
        JContainer tree;
        try
        {
            if (JToken.Parse(Encoding.UTF8.GetString(answer)) is not JContainer container)
                return answer;
            tree = container;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return answer;
        }
        // The arrays are gathered into a list first, because adding to the tree while walking it
        // would disturb the walk.
        foreach (var list in tree.DescendantsAndSelf().OfType<JArray>().ToList())
            list.Add(JValue.CreateNull());
        return Encoding.UTF8.GetBytes(tree.ToString(Newtonsoft.Json.Formatting.None));
    }

    private static async Task<(string, string, List<(string, string)>, byte[])> ReadRequestAsync(NetworkStream stream)
    {
        var head = new List<byte>();
        // Reading byte by byte stops exactly at the blank line, leaving the body in the stream for
        // the read below.
        while (!EndsHead(head))
        {
            var one = stream.ReadByte();
            if (one < 0)
                throw new IOException("The request ended in its head.");
            head.Add((byte)one);
        }
        var lines = Encoding.Latin1.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var start = lines[0].Split(' ');
        // Splitting in at most two keeps any further ": " inside the value.
        var headers = lines.Skip(1).Select(line => line.Split(": ", 2)).Select(pair => (pair[0], pair[1])).ToList();
        // A request without Content-Length gets 0 and so an empty body.
        var length = headers.Where(header => header.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(header => int.Parse(header.Item2, System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        var body = new byte[length];
        // A body that ends early throws EndOfStreamException, an IOException, which AnswerAsync
        // catches before closing the connection.
        await stream.ReadExactlyAsync(body);
        return (start[0], start[1], headers, body);
    }

    private static bool EndsHead(List<byte> head) =>
        head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n';

    /// <summary>
    /// The extra header must bring its own line end, as Content-Length follows it directly. A given
    /// length replaces the body's real one in the head.
    /// </summary>
    private static async Task WriteAsync(NetworkStream stream, int status, byte[] body, string header = "", int? length = null)
    {
        var head = $"HTTP/1.1 {status} Whatever\r\nContent-Type: application/json\r\n{header}" +
            $"Content-Length: {length ?? body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
        await stream.FlushAsync();
    }
}
