namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// The line of entered menu states waiting for the screens: one operation moves them at a time, and the next
/// begins when it ends, so a state entered mid-transition never races the one before. It also keeps the name
/// of the screen shown last, for the screen-view reports.
/// </summary>
public sealed class MenuOperations
{
    readonly Queue<BaseMenuState> waiting = new();

    /// <summary>The state whose operation is moving the screens, or null when none is.</summary>
    public BaseMenuState? Running { get; private set; }

    /// <summary>Whether the running operation's chain has begun (a decision that fails begins none).</summary>
    public bool ChainBegun { get; set; }

    /// <summary>The scene name of the screen shown before the current one.</summary>
    public string PreviousSceneName { get; set; } = Data.OrvoScene.Start;

    /// <summary>The menu animator's state whose screen was shown last with nothing waiting: where a failed load goes back to.</summary>
    public string? LastShownState { get; set; }

    public int Waiting => waiting.Count;

    public void Enqueue(BaseMenuState state) => waiting.Enqueue(state);

    /// <summary>Takes the next waiting state when nothing runs; null when busy or when none waits.</summary>
    public BaseMenuState? TakeNext()
    {
        if (Running is not null || !waiting.TryDequeue(out var next))
            return null;
        Running = next;
        ChainBegun = false;
        return next;
    }

    public void Finish() => Running = null;
}
