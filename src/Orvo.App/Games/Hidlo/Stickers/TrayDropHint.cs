using Orvo.Engine.Scenes;
using OrvoHidlo;

namespace Orvo.App.Games.Hidlo.Stickers;

/// <summary>While a sticker is held over the tray, the tray shows that letting go there takes it away.</summary>
public sealed class TrayDropHint : Component
{
    public SceneObject stickers { get; set; } = null!;

    public SceneObject hint { get; set; } = null!;

    protected override void OnFrame()
    {
        var over = false;
        foreach (var sticker in stickers.GetAllInChildren<HidloDraggable>())
            over |= sticker.Held && sticker.OverlapItemTable(sticker.Pointer);
        if (hint.ActiveSelf != over)
            hint.SetActive(over);
    }
}
