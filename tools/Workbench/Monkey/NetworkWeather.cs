using Microsoft.AspNetCore.Http;
using Orvo.Tests.App.Shell.Root;

namespace Workbench.Monkey;

/// <summary>
/// The network a family meets at a playground: mostly fine, and now and then gone, refusing, slow, or cut off
/// in the middle of a download. Each spell lasts a while of app time, then the line comes back.
/// </summary>
sealed class NetworkWeather(Random random)
{
    /// <summary>Where the packs are downloaded from, the one place a cut in the middle is worth making.</summary>
    const string Downloads = "/storage";

    /// <summary>How late a slow line answers. Short, because a stepped run waits for the answer in real time.</summary>
    static readonly TimeSpan SlowDelay = TimeSpan.FromMilliseconds(150);

    float secondsLeft;

    public string Now { get; private set; } = "fine";

    /// <summary>Moves the weather on by a frame's time: a spell ends, and sometimes a new one starts.</summary>
    public void Advance(ShellRun app, float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft > 0)
            return;
        Clear(app);
        secondsLeft = 10f + (float)random.NextDouble() * 110f;
        if (random.NextDouble() < 0.6)
            return;
        switch (random.Next(5))
        {
            case 0:
                Now = "no internet";
                app.Transport.InternetReachable = false;
                break;
            case 1:
                Now = "refused";
                app.Cloud.Fail();
                break;
            case 2:
                Now = "errors";
                app.Cloud.Answer("/", StatusCodes.Status503ServiceUnavailable);
                break;
            case 3:
                Now = "slow";
                app.Cloud.Slow("/", SlowDelay);
                break;
            default:
                Now = "downloads cut";
                app.Cloud.Handle(Downloads, int.MaxValue, CutShort);
                break;
        }
    }

    public void Clear(ShellRun app)
    {
        Now = "fine";
        app.Transport.InternetReachable = true;
        app.Cloud.Recover();
    }

    /// <summary>Starts an answer that says it is long, sends a little of it, and drops the line.</summary>
    static async Task CutShort(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status200OK;
        context.Response.ContentLength = 1 << 20;
        await context.Response.Body.WriteAsync(new byte[4096], context.RequestAborted);
        await context.Response.Body.FlushAsync(context.RequestAborted);
        context.Abort();
    }
}
