using Orvo.App.Shell.Data;

namespace Orvo.App.Services.Content;

/// <summary>
/// A service that reads one versioned settings file: the downloaded copy when the manifests say it is newer
/// than the built-in one, else the built-in copy. It reads on first use and keeps what it read.
/// </summary>
public abstract class BaseSettingsService<T>(IDataService data, OrvoContentConstants paths) : IContentUpdated where T : new()
{
    protected T? _settings;

    public IDataService DataService { get; } = data;

    protected OrvoContentConstants Paths { get; } = paths;

    public abstract string SettingsFileName { get; }

    public T Settings
    {
        get
        {
            if (_settings is null)
                ReloadContent();
            return _settings!;
        }
    }

    public virtual string ContentFilePath
    {
        get
        {
            var builtIn = Paths.GetResourceFilePath(SettingsFileName);
            var persistedManifest = Paths.GetPersistedPath(Paths.MANIFEST_FILENAME);
            if (!File.Exists(persistedManifest))
                return builtIn;
            var stored = DataService.ReadFromDisk<OrvoManifest>(persistedManifest).Line(SettingsFileName);
            if (stored is null)
                return builtIn;
            var shipped = DataService.ReadFromDisk<OrvoManifest>(Paths.GetResourceFilePath(Paths.MANIFEST_FILENAME)).Line(SettingsFileName);
            return shipped is not null && !OrvoManifest.IsLater(stored.TimeStamp, shipped.TimeStamp) ? builtIn : Paths.GetPersistedPath(SettingsFileName);
        }
    }

    public virtual void ReloadContent() => _settings = DataService.ReadFromDisk<T>(ContentFilePath);
}
