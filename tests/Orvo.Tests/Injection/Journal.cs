namespace Orvo.Tests.Injection;

/// <summary>A shared list that commands, listeners and mediators write to, bound as a value for them to inject.</summary>
sealed class Journal
{
    public List<string> Lines { get; } = [];

    /// <summary>Objects the tests want to reach afterwards: commands made, mediators registered.</summary>
    public List<object> Made { get; } = [];

    public void Add(string line) => Lines.Add(line);
}

/// <summary>A class to bind, whose instances the tests tell apart.</summary>
sealed class Counter
{
    public int Count { get; set; }
}
