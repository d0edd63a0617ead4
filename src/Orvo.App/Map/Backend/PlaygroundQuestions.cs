namespace OrvoFramework.Map;

/// <summary>Numbers the playground questions of one map screen, so that only the latest one's answer is used.</summary>
public sealed class PlaygroundQuestions
{
    int latest;

    public int Ask() => ++latest;

    public bool IsLatest(int question) => question == latest;
}
