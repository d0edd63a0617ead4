namespace Orvo.App.Scanning.Tagsight;

/// <summary>A camera that can be told how to focus and can light its torch. A camera without these is left as it is.</summary>
public interface ICameraControls
{
    void SetFocus(CameraFocusMode mode);

    void SetTorch(bool on);
}
