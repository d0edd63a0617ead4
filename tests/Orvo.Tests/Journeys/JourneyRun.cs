using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys;

/// <summary>
/// One journey being played on a stepped run. With a sink it paints on a raster surface (every frame, or
/// only the frames its shots keep) and <see cref="Shot"/> hands the sink a picture of the screen; without
/// one nothing is painted and shots are only counted. A caller may bring graphics of its own (the bench
/// paints on OpenGL), which then paint every frame.
/// </summary>
public sealed class JourneyRun : IDisposable
{
    readonly EngineFixture fixture = new();
    readonly IShotSink? sink;
    readonly PictureLibrary pictures;
    readonly IGraphics? graphics;
    readonly List<string> shots = [];
    bool stepped;

    public JourneyRun(Journey journey, JourneyOptions options, IShotSink? sink = null, Func<PictureLibrary, Log, IGraphics>? paint = null)
    {
        Journey = journey;
        Options = options;
        this.sink = sink;
        fixture.Screen.Size = new Vector2(options.Width, options.Height);
        pictures = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        Runtime.Pictures = pictures;
        if (paint is not null || sink is not null)
        {
            graphics = paint?.Invoke(pictures, Runtime.Log) ?? new RasterGraphics(pictures, Runtime.Log);
            if (paint is not null || options.PaintEveryFrame)
                Runtime.Graphics = graphics;
        }
    }

    public Journey Journey { get; }

    public JourneyOptions Options { get; }

    public Runtime Runtime => fixture.Runtime;

    public EngineFixture Fixture => fixture;

    /// <summary>The names of the shots taken so far.</summary>
    public IReadOnlyList<string> Shots => shots;

    public void Play()
    {
        Journey.Play(this);
        JourneyAssets.Check(Runtime, $"{Journey} at its end");
    }

    public void Step(int frames = 1)
    {
        fixture.Step(frames);
        stepped = true;
    }

    public void StepSeconds(float seconds)
    {
        fixture.StepSeconds(seconds);
        stepped = true;
    }

    /// <summary>Takes a picture of the screen as the last frame left it, stepping one frame if none has run.</summary>
    public void Shot(string name)
    {
        if (!stepped)
            Step();
        if (shots.Contains(name))
            throw new InvalidOperationException($"{Journey} takes two shots named '{name}'.");
        shots.Add(name);
        JourneyAssets.Check(Runtime, $"{Journey} at '{name}'");
        if (sink is not null && graphics is not null)
        {
            if (!Options.PaintEveryFrame)
                Runtime.Draw(graphics);
            sink.Save(Journey.Area, name, graphics.Capture());
        }
    }

    public void Dispose()
    {
        (graphics as IDisposable)?.Dispose();
        pictures.Dispose();
        fixture.Dispose();
    }
}
