using System.Text.RegularExpressions;
using Orvo.App.Kit.Controls;
using Orvo.Engine;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys;

/// <summary>
/// What a journey must never meet: a shown picture with no art, a sound asked for with no clip, or a text that
/// shows its key because the tables lack it. Checked at every shot and when the journey ends.
/// </summary>
public static partial class JourneyAssets
{
    static readonly string SoundsFolder = Path.Combine(Assets.Folder, "sounds");

    public static void Check(Runtime runtime, string where)
    {
        var missing = new List<string>();
        foreach (var scene in runtime.Scenes.Loaded)
            foreach (var root in scene.Roots)
                Walk(runtime, root, missing);
        if (runtime.HasService<UiSounds>())
            foreach (var sound in runtime.Service<UiSounds>().History.Distinct())
                if (!HasClip(sound))
                    missing.Add($"the sound '{sound}'");
        if (missing.Count > 0)
            throw new InvalidOperationException($"{where} is missing {string.Join(", ", missing.Distinct())}.");
    }

    static void Walk(Runtime runtime, SceneObject item, List<string> missing)
    {
        if (!item.ActiveInHierarchy)
            return;
        foreach (var component in item.Components)
        {
            switch (component)
            {
                case Image { Picture: { } picture } when runtime.Pictures is { } sizes && !sizes.Exists(picture):
                    missing.Add($"the picture '{picture}' of {item}");
                    break;
                case ParticleSystem particles when runtime.Pictures is { } sizes && particles.Settings.Pictures.FirstOrDefault(p => !sizes.Exists(p)) is { } lost:
                    missing.Add($"the picture '{lost}' of {item}");
                    break;
                case Text text when TextKey().IsMatch(text.Value):
                    missing.Add($"the text '{text.Value}' of {item}");
                    break;
            }
        }
        foreach (var child in item.Children)
            Walk(runtime, child, missing);
    }

    static bool HasClip(string name) =>
        Directory.EnumerateFiles(SoundsFolder, name + ".ogg", SearchOption.AllDirectories).Any();

    /// <summary>Keys are lower-case words joined by underscores; no shown text looks like that.</summary>
    [GeneratedRegex("^[a-z0-9]+(_[a-z0-9]+)+$")]
    private static partial Regex TextKey();
}
