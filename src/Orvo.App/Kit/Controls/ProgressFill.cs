using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Controls;

/// <summary>Keeps a bar's fill as long as its fraction of the track, never shorter than its own round ends.</summary>
public sealed class ProgressFill(SceneObject fill, float least, float width) : Component
{
    float fraction;

    public float Fraction
    {
        get => fraction;
        set
        {
            fraction = Math.Clamp(value, 0f, 1f);
            var rect = fill.Rect;
            rect.SizeDelta = rect.SizeDelta with { X = least + ((width - least) * fraction) };
        }
    }
}
