namespace Orvo.App.Shell.Data;

/// <summary>A record that can return to its fresh state.</summary>
public interface IResetModel
{
    void Reset();
}
