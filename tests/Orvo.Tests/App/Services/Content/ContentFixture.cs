/*
 * Wires the content services together for a test: a local cloud server offering the packs, an
 * engine run stepped by hand, and the storage, catalogue and container services built on them. The
 * server comes first in the constructor because its address goes into the settings that the
 * services read. A test starts work on Storage, calls Settle to run frames until it has ended,
 * then reads the three event lists, the persisted files and the requests that Cloud recorded.
 */
using System.IO.Compression;
using System.Text;
using Orvo.App.Services.Configuration;
using Orvo.App.Services.Content;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using Orvo.LocalCloud;
using Orvo.Tests.Host;
using Orvo.Tests.LocalCloud;
using OrvoCore;

namespace Orvo.Tests.App.Services.Content;

/// <summary>
/// A bare run with the content services on the real local storage, which offers the repository's packs, and a
/// record of what the delivery service reported.
/// </summary>
sealed class ContentFixture : IDisposable
{
    public const string Version = "1.0.0";
    public const string Bundle = "autumn_1.0.0.motra3d";

    readonly TempFolder cloudFolder = new();

    /// <summary>
    /// The optional function receives the default cloud options and returns those to use, for
    /// example o =&gt; o with { DownloadChunk = 256 }. Property initialisers run before this body,
    /// so Run and Transport already exist here.
    /// </summary>
    public ContentFixture(Func<CloudOptions, CloudOptions>? cloud = null)
    {
        var options = new CloudOptions(cloudFolder.Path) { ContentFolder = Path.Combine(Assets.Folder, "packs") };
        Cloud = new TestCloud(cloud?.Invoke(options) ?? options);
        var settings = new AppSettings { Services = new ServiceSettings().WithLocalServices(Cloud.Server.Address, Cloud.Server.ApiKey) };
        var files = Run.Platform.Files;
        Data = new JSONDataService(files, Run.Clock, Run.Runtime.Log, "Android");
        Paths = new OrvoContentConstants("Android", Version, files.DataFolder, files.ResourcesFolder, settings.AppId);
        // Check returns a description of the problem, or null to accept the file. Names with the
        // bundle extension are examined as bundles and others pass unread, or a settings text file
        // would fail for not being a zip.
        Storage = new NimbrelStorageService(Run.Runtime, Transport, Data, Paths, settings.Services.Storage.Address)
        {
            Check = (file, part) => file.EndsWith(OrvoContentConstants.MOTRA3D_EXTENSION, StringComparison.Ordinal) ? ContentBundle.Problem(part) : null,
        };
        // The file name is dropped here, so Progress is only meaningful while a test downloads one
        // file at a time.
        Storage.ProgressUpdated += (file, progress) => Progress.Add(progress);
        Storage.Downloaded += Arrived.Add;
        Storage.Failed += (file, offline) => Failures.Add((file, offline));
        Catalogue = new DLCService(Data, Paths, Storage, Run.Runtime.Log);
        Containers = new Container(Run.Runtime, Transport, new Constants(settings, files), settings.Services.Containers.Address, false, key => key);
    }

    public EngineFixture Run { get; } = new();

    public HttpClientTransport Transport { get; } = new(TimeSpan.FromSeconds(2));

    public TestCloud Cloud { get; }

    public JSONDataService Data { get; }

    public OrvoContentConstants Paths { get; }

    public NimbrelStorageService Storage { get; }

    public DLCService Catalogue { get; }

    public Container Containers { get; }

    public List<double> Progress { get; } = [];

    public List<string> Arrived { get; } = [];

    public List<(string File, bool Offline)> Failures { get; } = [];

    public string Persisted(string file) => Path.Combine(Run.Platform.Files.DataFolder, "Android", file);

    /// <summary>
    /// GetFiles throws on a folder that doesn't exist, which can be the case before anything has
    /// been written; that counts as no leftovers.
    /// </summary>
    public string[] LeftOvers() => Directory.Exists(Run.Platform.Files.DataFolder)
        ? Directory.GetFiles(Run.Platform.Files.DataFolder, "*.part", SearchOption.AllDirectories)
        : [];

    /// <summary>Steps until the delivery service has reported the end of a tracked download, or a manifest check has ended.</summary>
    public void Settle(int frames = 600)
    {
        // Watches manifest checks and the download of Bundle, not downloads of other files. It
        // gives up after the given number of frames without throwing, so a hang shows in the
        // caller's next assertion. The two extra frames let late reports arrive.
        for (var i = 0; i < frames && (Storage.Checking || Storage.IsDownloading(Bundle)); i++)
            Run.Step();
        Run.Step(2);
    }

    /// <summary>A zip of the given files, as a bundle is packed.</summary>
    public static byte[] Zip(params (string Name, string Text)[] files)
    {
        using var memory = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // ToArray is called, or the bytes would be an incomplete zip.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in files)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        return memory.ToArray();
    }

    public const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#FF8A3D"/></svg>""";

    /// <summary>
    /// The server and the transport go before the run, and the cloud folder goes last because the
    /// server works in it.
    /// </summary>
    public void Dispose()
    {
        Cloud.Dispose();
        Transport.Dispose();
        Run.Dispose();
        cloudFolder.Dispose();
    }
}
