using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Orvo.LocalCloud.Backend;
using Orvo.LocalCloud.Identity;
using Orvo.LocalCloud.Places;

namespace Orvo.LocalCloud;

/// <summary>The app's web services, served on a free loopback port so that everything works with no network.</summary>
public sealed class CloudServer : IDisposable
{
    const int MaxRequestBytes = 1024 * 1024;

    /// <summary>Every group of endpoints. A new service adds a line here.</summary>
    static readonly Action<IEndpointRouteBuilder, CloudServer>[] Services =
    [
        IdentityEndpoints.Map,
        BackendEndpoints.Map,
        DataRightsEndpoints.Map,
        GeocodingEndpoints.Map,
        WeatherEndpoints.Map,
        Content.StorageEndpoints.Map,
        Content.ContainerEndpoints.Map,
    ];

    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<WebApplication> server;

    /// <summary>Takes a port and returns at once. The server starts in the background, and early requests wait for it.</summary>
    public CloudServer(CloudOptions options)
    {
        Options = options;
        Tokens = new TokenIssuer(options.Clock);
        Events = new EventStore(Path.Combine(options.Folder, "events.jsonl"), options.MaxEventBytes);
        Packs = new Content.PackShelf(options.ContentFolder, options.ContentTime);

        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}";
        server = Task.Run(StartAsync);
    }

    /// <summary>Scheme, host and port, with no closing slash.</summary>
    public string Address { get; }

    /// <summary>The key that the keyed services ask for. Each start makes a new one.</summary>
    public string ApiKey { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public CloudOptions Options { get; }

    public TokenIssuer Tokens { get; }

    public EventStore Events { get; }

    /// <summary>The content packs the storage offers.</summary>
    public Content.PackShelf Packs { get; }

    /// <summary>Set by tests, to watch requests or to answer them in the services' place.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Interceptor { get; set; }

    public void Dispose()
    {
        Task.Run(StopAsync).GetAwaiter().GetResult();
        listener.Dispose();
    }

    /// <summary>Guards an endpoint: 401 unless the named query parameter holds the key.</summary>
    internal RequestDelegate WithKey(string parameter, RequestDelegate endpoint) => context =>
        context.Request.Query[parameter] == ApiKey ? endpoint(context) : context.Refuse(StatusCodes.Status401Unauthorized, "Unknown key.");

    async Task<WebApplication> StartAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
                kestrel.Listen((IPEndPoint)listener.LocalEndPoint!);
            });

        var app = builder.Build();
        app.Use((context, next) => Interceptor is { } intercept ? intercept(context, next) : next(context));
        foreach (var map in Services)
            map(app, this);
        await app.StartAsync();
        return app;
    }

    async Task StopAsync()
    {
        await using var app = await server;
        // Requests in flight are cut off, not awaited: the app keeps whatever got no answer.
        await app.StopAsync(new CancellationToken(canceled: true));
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
