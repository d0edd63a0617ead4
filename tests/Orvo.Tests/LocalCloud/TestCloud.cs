using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Orvo.LocalCloud;

namespace Orvo.Tests.LocalCloud;

/// <summary>The real local services, with a record of what they were asked and ways to make them misbehave.</summary>
public sealed class TestCloud : IDisposable
{
    readonly ConcurrentQueue<Request> requests = new();
    readonly List<Fault> faults = [];

    public TestCloud(CloudOptions options) => Server = new CloudServer(options) { Interceptor = Intercept };

    public CloudServer Server { get; }

    /// <summary>The analytics events that were accepted, oldest first: all, or those of one type.</summary>
    public List<JsonObject> Events(string? type = null) =>
        Server.Events.Read().FindAll(item => type is null || (string?)item["attributes"]!["type"] == type);

    /// <summary>The requests that arrived, answered or not, whose path starts with the given text.</summary>
    public List<Request> Requests(string path = "/") => [.. requests.Where(request => request.Path.StartsWith(path, StringComparison.Ordinal))];

    /// <summary>Cuts the connection of requests under the path, so that they get no answer.</summary>
    public void Fail(string path = "/", int times = int.MaxValue) => Handle(path, times, context =>
    {
        context.Abort();
        return Task.CompletedTask;
    });

    /// <summary>Leaves requests under the path waiting until the client gives up.</summary>
    public void Hang(string path = "/", int times = int.MaxValue) =>
        Handle(path, times, context => Task.Delay(Timeout.Infinite, context.RequestAborted));

    public void Answer(string path, int status, string body = "", int times = int.MaxValue) => Handle(path, times, context =>
    {
        context.Response.StatusCode = status;
        return body == "" ? Task.CompletedTask : context.Response.WriteAsync(body);
    });

    /// <summary>Answers requests under the path in the services' place. The newest rule that fits wins.</summary>
    public void Handle(string path, int times, RequestDelegate handler) => Handle(path, times, (context, _) => handler(context));

    /// <summary>Lets the services answer requests under the path, but only after a delay, as a slow line does.</summary>
    public void Slow(string path, TimeSpan delay, int times = int.MaxValue) => Handle(path, times, async (context, services) =>
    {
        await Task.Delay(delay, context.RequestAborted);
        await services(context);
    });

    /// <summary>Answers requests under the path around the services: the handler is given them to call or not.</summary>
    public void Handle(string path, int times, Func<HttpContext, RequestDelegate, Task> handler)
    {
        lock (faults)
            faults.Add(new Fault(path, handler) { Left = times });
    }

    /// <summary>Lets the services answer everything again.</summary>
    public void Recover()
    {
        lock (faults)
            faults.Clear();
    }

    public void Dispose() => Server.Dispose();

    async Task Intercept(HttpContext context, RequestDelegate services)
    {
        var request = context.Request;
        request.EnableBuffering();
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        request.Body.Position = 0;

        var handler = TakeFault(request.Path.Value!);
        requests.Enqueue(new Request(request.Method, request.Path.Value!, request.QueryString.ToString(), request.Headers.Authorization.ToString(), body));
        await (handler is null ? services(context) : handler(context, services));
    }

    Func<HttpContext, RequestDelegate, Task>? TakeFault(string path)
    {
        lock (faults)
        {
            var fault = faults.FindLast(fault => fault.Left > 0 && path.StartsWith(fault.Path, StringComparison.Ordinal));
            fault?.Left -= 1;
            return fault?.Handler;
        }
    }

    public sealed record Request(string Method, string Path, string Query, string Authorization, string Body);

    sealed record Fault(string Path, Func<HttpContext, RequestDelegate, Task> Handler)
    {
        public int Left { get; set; }
    }
}
