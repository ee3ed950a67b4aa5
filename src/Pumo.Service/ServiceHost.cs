using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Pumo.Service;

/// <summary>Serves a <see cref="PumoService"/> over HTTP, to this machine only.</summary>
public sealed class ServiceHost : IDisposable
{
    /// <summary>In UTF-8. The game sends ASCII alone, but others may not.</summary>
    const int MostBytesACharacterTakes = 3;

    readonly WebApplication server;

    /// <summary>
    /// The calls being answered: a call works on a thread of its own until its database has answered, so those beyond what
    /// the service runs at once wait here without holding a thread, and the threads that the rest need are there from the start.
    /// </summary>
    readonly SemaphoreSlim answering = new(PumoService.MostConnections);

    /// <param name="port">0 takes any free one.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public ServiceHost(PumoService service, int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = PumoService.LargestBody * MostBytesACharacterTakes;
        });
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, PumoService.MostConnections + Environment.ProcessorCount), completions);
        server = builder.Build();
        server.Run(context => Answer(service, context));
        server.Start();
    }

    /// <summary>The base address to give to the game.</summary>
    public string Address => $"{server.Urls.Single()}/{PumoService.PathName}/";

    /// <summary>Returns when the process is asked to stop.</summary>
    public void Wait() => server.WaitForShutdown();

    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        answering.Dispose();
    }

    async Task Answer(PumoService service, HttpContext context)
    {
        if (HouseAds.Serves(context.Request.Path.ToString()))
        {
            await AnswerClip(context);
            return;
        }

        if (Wallpapers.Serves(context.Request.Path.ToString()))
        {
            await AnswerWallpaper(context);
            return;
        }

        if (!context.Request.Path.StartsWithSegments($"/{PumoService.PathName}"))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // The whole body, as it came, is handed to the service where it lies, and let go once the answer is made.
        var reader = context.Request.BodyReader;
        ReadResult read;
        try
        {
            while (!(read = await reader.ReadAsync(context.RequestAborted)).IsCompleted)
                reader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
        }
        catch (BadHttpRequestException refused)
        {
            context.Response.StatusCode = refused.StatusCode;
            return;
        }

        context.Response.ContentType = "application/json";
        var key = context.Request.Headers[PumoService.DeviceKeyHeader].ToString();
        byte[] answer;
        int length;
        await answering.WaitAsync(context.RequestAborted);
        try
        {
            var body = read.Buffer.IsSingleSegment ? read.Buffer.First : read.Buffer.ToArray();
            answer = service.AnswerRented(context.Request.Path.ToString(), body, key, out length);
        }
        finally
        {
            answering.Release();
            reader.AdvanceTo(read.Buffer.End);
        }
        try
        {
            context.Response.ContentLength = length;
            await context.Response.Body.WriteAsync(answer.AsMemory(0, length), context.RequestAborted);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(answer);
        }
    }

    static async Task AnswerWallpaper(HttpContext context)
    {
        if (Wallpapers.Picture(context.Request.Path.ToString()) is not { } picture)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "image/svg+xml";
        await context.Response.Body.WriteAsync(picture, context.RequestAborted);
    }

    static async Task AnswerClip(HttpContext context)
    {
        if (HouseAds.Clip(context.Request.Path.ToString()) is not { } clip)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "text/plain";
        await context.Response.Body.WriteAsync(clip, context.RequestAborted);
    }
}
