using System.Runtime;

namespace Orvo.Desktop.Hosting;

/// <summary>
/// The list of methods the runtime had to compile as the program started, kept in the data folder. Most of the
/// program is compiled ahead of time, but not the framework's collections over the app's own value types, nor
/// anything made at run time; with the list of the last start, the runtime compiles those on a spare core while
/// the window opens, before the program asks for them. The list covers the start up to the first frame only.
/// A missing, old or broken list only means that this start compiles as it goes.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Plays back the last start's list, if there is one, and begins writing this start's.</summary>
    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Stops the list and writes it, once the first frame is on the screen.</summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
