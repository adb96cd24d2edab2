/*
 * Starts the local game server on a temporary data folder, breaks its database and checks that the
 * failed request ends up in log.txt. SignInStatusAsync plays the client and returns just the
 * status code.
 */
using System.Text;

namespace Loomzy.Desktop.Tests;

public sealed class LocalGameServerTests
{
    private const string ServerKey = "desktop-key";

    [Fact]
    public async Task A_request_the_server_fails_is_written_to_the_error_log()
    {
        var folder = Directory.CreateTempSubdirectory("loomzy-desktop-").FullName;
        try
        {
            // Leaving this block disposes of the server first and the data folder second, both
            // before the log is read and the folder deleted.
            using (var data = new DataFolder(folder))
            using (var server = new LocalGameServer(data.FullPath))
            {
                var address = await server.StartAsync(ServerKey);
                // Without its tables, the database fails every sign-in.
                File.Delete(Path.Combine(folder, "server.db"));
                Assert.Equal(500, await SignInStatusAsync(address));
            }

            var log = await File.ReadAllTextAsync(Path.Combine(folder, "log.txt"));
            Assert.Contains("The local game server failed a request", log, StringComparison.Ordinal);
            Assert.Contains("no such table", log, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<int> SignInStatusAsync(Uri server)
    {
        // The server is local, so a proxy set on the machine must not get in between.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, "/v2/account/authenticate/device"));
        request.Content = new StringContent("""{"id":"a-device-id-of-ten"}""", Encoding.UTF8, "application/json");
        // Basic authentication with the server key as user name and an empty password, hence the
        // trailing colon. SendAsync does not throw on a 500, so the status can be returned.
        request.Headers.TryAddWithoutValidation("Authorization", $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{ServerKey}:"))}");
        using var response = await http.SendAsync(request);
        return (int)response.StatusCode;
    }
}
