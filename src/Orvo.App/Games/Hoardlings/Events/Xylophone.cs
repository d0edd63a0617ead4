using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>The xylophone's tune: each key tap plays the next note, and the tune carries on from one event to the next.</summary>
public sealed class Xylophone : Component
{
    int index;

    public IReadOnlyList<string> notes { get; set; } = [];

    public HoardlingsGameController controller { get; set; } = null!;

    public void PlayNextNote()
    {
        if (notes.Count == 0)
            return;
        controller.PlaySFX(notes[index]);
        index = (index + 1) % notes.Count;
    }
}
