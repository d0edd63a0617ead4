using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// Lets an animation move every sprite under it at once: to another drawing layer (by name, or by a number it
/// can animate), to another opacity, or out of sight.
/// </summary>
public sealed class SpriteGroup : Component
{
    bool appliedEnabled = true;
    StafettaSortingLayers appliedName = StafettaSortingLayers.Default;
    int appliedId = (int)StafettaSortingLayers.Default;
    float appliedAlpha = 1f;

    public bool b_enabled { get; set; } = true;
    public StafettaSortingLayers layerName { get; set; } = StafettaSortingLayers.Default;
    public float layerID { get; set; } = (int)StafettaSortingLayers.Default;
    public float alpha { get; set; } = 1f;

    protected override void OnFrame()
    {
        if (layerName != appliedName)
        {
            SetLayer((int)layerName);
            layerID = appliedId;
        }
        if (appliedId != (int)MathF.Floor(layerID))
        {
            SetLayer((int)MathF.Floor(layerID));
            layerName = appliedName;
        }
        if (alpha != appliedAlpha)
        {
            foreach (var sprite in Sprites())
                sprite.Colour = sprite.Colour with { A = alpha };
            appliedAlpha = alpha;
        }
        if (b_enabled != appliedEnabled)
        {
            foreach (var sprite in Sprites())
                sprite.Enabled = b_enabled;
            appliedEnabled = b_enabled;
        }
    }

    /// <summary>Animation events reach this; it has nothing to do with them.</summary>
    public void OnEventReceived()
    {
    }

    void SetLayer(int layer)
    {
        foreach (var sprite in Sprites())
            sprite.SortingLayer = layer;
        appliedId = layer;
        appliedName = (StafettaSortingLayers)layer;
    }

    IEnumerable<SpriteRenderer> Sprites() => Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);
}
