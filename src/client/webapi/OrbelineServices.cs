using KorvaneExtensions;
using Orbeline.Services.Http;
using Orbeline.Services.Logging;
using Orbeline.Services.Middleware;
using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services;

/// <summary>The entry of the web API client: initialised once, then every endpoint request runs through it.</summary>
/// <remarks>Calls may overlap freely, and each continues on the synchronization context that started it.</remarks>
public sealed class OrbelineServices : Korvane.IOrbelineServices
{
    private const string ZeroIdfa = "00000000-0000-0000-0000-000000000000";

    private MiddlewarePipeline? _pipeline;
    private Func<int>? _getLevel;
    private Func<int>? _getPlayingTime;

    internal OrbelineServices()
    {
    }

    public static OrbelineServices Instance { get; } = new();

    public string? AppKey { get; private set; }
    public string? AppVersion { get; private set; }
    public string? DeviceId { get; private set; }
    public string? Idfa { get; private set; }
    public ILogger? Logger { get; private set; }

    /// <summary>
    /// Configures the client and installs the game-server client's hook. Calls after the first success are ignored.
    /// </summary>
    public void Initialize(OrbelineServicesConfig config)
    {
        if (_pipeline is not null)
        {
            return;
        }

        ArgumentNullException.ThrowIfNull(config);
        Logger = config.Logger ?? new NullLogger();
        Require.Text(config.AppKey);

        AppKey = config.AppKey;
        AppVersion = string.IsNullOrEmpty(config.AppVersion) ? config.Host?.BuildVersion : config.AppVersion;
        DeviceId = string.IsNullOrEmpty(config.DeviceId) ? config.Host?.DeviceId : config.DeviceId;
        Idfa = config.Idfa is "" or ZeroIdfa ? null : config.Idfa;
        _getLevel = config.GetLevel;
        _getPlayingTime = config.GetPlayingTime;
        if (string.IsNullOrEmpty(config.Idfa))
        {
            Logger.LogWarning("Idfa not specified.");
        }

        Korvane.OrbInject.Services = this;
        Korvane.OrbInject.MethodExecutor = KorvaneMethodExecutor.Instance;

        // The stages take their logger from the app info as they are made, so it is filled first.
        OrbelineAppInfo.Instance.Clock = config.Host?.Clock ?? TimeProvider.System;
        OrbelineAppInfo.Instance.SetAppInfo(AppKey, AppVersion, DeviceId, Idfa, GetLevel, GetPlayingTime, Logger);
        _pipeline = ConfigurePipeline();
    }

    /// <summary>
    /// Sends the request under the given token, which replaces any it had. Every failure arrives through the task.
    /// </summary>
    public async Task<T> ExecuteRequestAsync<T>(HttpRequestBase<T> request, CancellationToken token = default)
        where T : HttpResponseBase, new()
    {
        var pipeline = _pipeline ?? throw new InvalidOperationException("OrbelineServices are not initialized!");
        request.SetCancellationToken(token);
        return await pipeline.Run(request);
    }

    public int GetLevel() => _getLevel?.Invoke() ?? 0;

    public int GetPlayingTime() => _getPlayingTime?.Invoke() ?? 0;

    public string GetRequiredAppKey() => OrbelineAppInfo.RequireAppKey(AppKey);

    /// <summary>
    /// Changes <see cref="AppKey"/> alone: routes and headers keep the key that the client was initialised with.
    /// </summary>
    public void ChangeAppKey(string appKey) => AppKey = appKey;

    private static MiddlewarePipeline ConfigurePipeline()
    {
        var pipeline = new MiddlewarePipeline();
        pipeline.AddMiddleWare(new KorvaneErrorHandlingMiddleware());
        pipeline.AddMiddleWare(new ValidationMiddleware());
        pipeline.AddMiddleWare(new RetryMiddleware());
        pipeline.AddMiddleWare(new HashMiddleware());
        pipeline.AddMiddleWare(new ResponseParseMiddleware());
        pipeline.AddMiddleWare(new WebApiSendMiddleware(new OrbHttpClient()));
        return pipeline;
    }
}
