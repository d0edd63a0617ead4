/*
 * Passes one switch on to several belts: OnFrame writes beltsRunning to them only when
 * beltsEnabled differs from the value last applied.
 */
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The conveyor belts that run together, switched as one.</summary>
public sealed class HoardlingsBelts : Component
{
    /// <summary>
    /// Starts false, so a switch left on reaches the belts at the first frame.
    /// </summary>
    bool _beltEnabled;

    public HoardlingsBelt[] belts { get; set; } = [];

    public bool beltsEnabled { get; set; } = true;

    protected override void OnFrame()
    {
        if (beltsEnabled == _beltEnabled)
            return;
        _beltEnabled = beltsEnabled;
        foreach (var belt in belts)
            belt.beltsRunning = beltsEnabled;
    }
}
