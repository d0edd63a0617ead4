using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>A picture and a line on the about overlay that belong to one pack, by its id.</summary>
public sealed class DLCSmallHowToPlayEntry : Component
{
    public string dlcStringID { get; set; } = "";
}
