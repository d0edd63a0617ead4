namespace Orvo.App.Services.Content;

/// <summary>The pack the pack screens are showing.</summary>
public sealed class DLCSceneModel
{
    public OrvoDLCScene? CurrentDLCScene { get; set; }
}
