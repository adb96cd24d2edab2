/*
 * Gives each test a real server and a client connected to it. xUnit makes a new instance per test,
 * so the folder, clock and queues are not shared. It then calls InitializeAsync, runs the test and
 * calls DisposeAsync. Tests reach the server through Client, through StatusAsync for raw requests,
 * or through Damage for the database file, and read what it reported from Faults and Repairs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Korvane;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Orbeline.Services;

namespace Loomzy.LocalServer.Tests;

/// <summary>A server on its own data folder and stepped clock, with the game's real client pointed at it.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Key = "test-key";

    /// <summary>
    /// A Tuesday at midnight UTC. The dates expected in the tests are counted from it.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly string _folder = Directory.CreateTempSubdirectory("loomzy-server-").FullName;
    private GameServer _server = null!;

    /// <summary>
    /// Runs once per process, since these services are a single shared instance. Their clock is a
    /// separate one, so stepping Clock does not move it.
    /// </summary>
    static ServerTest() => OrbelineServices.Instance.Initialize(new OrbelineServicesConfig
    {
        AppKey = "app",
        Host = new OrbelineHost("1.0", "device", new FakeTimeProvider(Start)),
    });

    protected FakeTimeProvider Clock { get; } = new(Start);

    protected ConcurrentQueue<Exception> Faults { get; } = new();

    protected ConcurrentQueue<string> Repairs { get; } = new();

    protected Client Client { get; private set; } = null!;

    protected string OffersFile => Path.Combine(_folder, "offers.json");

    protected string LeaderboardsFile => Path.Combine(_folder, "leaderboards.json");

    protected string DataFolder => _folder;

    protected string DatabaseFile => Path.Combine(_folder, "server.db");

    /// <summary>
    /// An override that needs a leaderboards file must write it before calling this, because the
    /// file is looked for at each start and null is passed when it is missing.
    /// </summary>
    public virtual async Task InitializeAsync()
    {
        _server = await GameServer.StartAsync(new GameServerOptions
        {
            DataFolder = _folder,
            Clock = Clock,
            ServerKey = Key,
            OffersFile = OffersFile,
            LeaderboardsFile = File.Exists(LeaderboardsFile) ? LeaderboardsFile : null,
            OnFault = Faults.Enqueue,
            OnRepair = Repairs.Enqueue,
        });
        Client = new Client(_server.Address.Scheme, _server.Address.Host, _server.Address.Port, Key, WebRequestAdapter.Instance);
    }

    public async Task DisposeAsync()
    {
        // The server goes first, since an open database file can keep the folder from being
        // deleted.
        await _server.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Keeps the folder, clock and queues but replaces the server and Client. Sessions from before
    /// are refused afterwards.
    /// </summary>
    protected async Task RestartAsync()
    {
        await _server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>Sends a request by hand, and checks that an error answer has a message and a code.</summary>
    protected async Task<int> StatusAsync(string route, string authorization, string body = "", string key = Key)
    {
        // Without this a proxy set on the machine could answer in place of the server.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var words = route.Split(' ');
        using var request = new HttpRequestMessage(new HttpMethod(words[0]), new Uri(_server.Address, words[1]));
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        // Skips the header's format check, so that malformed values can be sent too.
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        request.Headers.Add("X-Serverkey", key);
        using var response = await http.SendAsync(request);
        // Anything but 200 must be JSON with a message and a positive code; a body that does not
        // parse fails the test here.
        if (response.StatusCode != HttpStatusCode.OK)
        {
            var error = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
            Assert.NotEmpty((string)error["message"]!);
            Assert.True((int)error["code"]! > 0);
        }

        return (int)response.StatusCode;
    }

    /// <summary>Changes the database behind the server's back, as a hand or an older server might have; gives the rows changed.</summary>
    protected int Damage(string statement)
    {
        // Without pooling the file is closed on return, so no idle connection holds it when the
        // folder is deleted.
        using var database = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteNonQuery();
    }

    protected static string Bearer(ISession session) => $"Bearer {session.AuthToken}";

    /// <summary>
    /// The server key is the user name and the password is empty, hence the colon at the end:
    /// "test-key:" is what gets encoded.
    /// </summary>
    protected static string Basic(string key) => $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{key}:"))}";
}
