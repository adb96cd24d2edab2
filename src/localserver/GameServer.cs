using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Loomzy.LocalServer;

/// <summary>A stand-in for the game server, on a free loopback port of the calling process.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string DatabaseFile = "server.db";
    private const int LargestBodyBytes = 4 * 1024 * 1024;

    private readonly WebApplication _app;

    private GameServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    /// <summary>Completes once the server listens. Fails when the database cannot be opened or no port can be had.</summary>
    public static Task<GameServer> StartAsync(GameServerOptions options) => Task.Run(async () =>
    {
        ArgumentException.ThrowIfNullOrEmpty(options.ServerKey);
        OwnerOnly.CreateFolder(options.DataFolder);
        var database = new Database(Path.Combine(options.DataFolder, DatabaseFile), options.OnRepair);
        var app = BuildApp();
        try
        {
            MapRoutes(app, database, options);
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    private static WebApplication BuildApp()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port: 0);
            kestrel.Limits.MaxRequestBodySize = LargestBodyBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    private static void MapRoutes(WebApplication app, Database database, GameServerOptions options)
    {
        var tokens = new Tokens(options.Clock);
        var router = new Router(app, new Gate(options.ServerKey, tokens), options.OnFault);
        new SignInRoutes(database, tokens, options.Clock).Map(router);
        new AccountRoutes(database, options.Clock).Map(router);
        new StorageRoutes(database, options.Clock).Map(router);
        var leagues = new Leagues(new LeagueBoards(options.LeaderboardsFile), options.Clock, options.OnRepair);
        database.Transact(sql =>
        {
            leagues.MendAll(sql);
            return true;
        });
        new LeaderboardRoutes(database, options.Clock, leagues).Map(router);
        new OfferRoutes(options.OffersFile, options.Clock).Map(router);
        MailRoutes.Map(router);
        router.RefuseTheRest();
    }

    /// <summary>The default lifetime would take Ctrl+C and the termination signal away from the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
