using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tarvel.StandIn;

/// <summary>A small imitation of the web service, in memory and on this machine only, for tests and for trying the screens.</summary>
public sealed class StandInService : IDisposable
{
    public const string ClientCredential = "dGFydmVsOmxvY2Fs";

    private readonly WebApplication app;

    /// <param name="port">0 for any that is free.</param>
    /// <param name="tell">Hears of each change to the data.</param>
    public StandInService(int port, TimeProvider clock, Action<string>? tell = null)
    {
        Data = new(clock.GetUtcNow());
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
        app = builder.Build();
        app.Use(Receive);
        new Routes(Data, clock, tell ?? (_ => { })).MapOn(app);
        Task.Run(app.Start).GetAwaiter().GetResult();
    }

    public string BaseUrl => $"{app.Urls.Single()}/";

    public SampleData Data { get; }

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>By path, what answers in the service's place; it is handed the ordinary answer to call or not.</summary>
    public ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> Faults { get; } = new();

    /// <summary>Has a path give this answer from now on.</summary>
    public void Answer(string path, string body, int status = StatusCodes.Status200OK) =>
        Faults[path] = (context, _) => Results.Text(body, statusCode: status).ExecuteAsync(context);

    /// <summary>Returns at Ctrl+C.</summary>
    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    // The body is read here once, so that the routes can be plain functions.
    private async Task Receive(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        body.Position = 0;
        request.Body = body;
        string target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget[1..];
        string text = Encoding.UTF8.GetString(body.ToArray());
        Requests.Enqueue(new(request.Method, target, $"{request.Headers.Authorization}", request.ContentType, text));
        await (Faults.TryGetValue(target, out var fault) ? fault(context, next) : next(context));
    }
}
