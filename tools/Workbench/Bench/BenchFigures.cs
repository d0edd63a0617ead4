namespace Workbench.Bench;

/// <summary>The bench's arithmetic: percentiles of frame times, and a figure held against its floor.</summary>
static class BenchFigures
{
    /// <summary>The nearest-rank percentile (0 to 100) of the values; zero for none.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
            return 0;
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);
}

/// <summary>
/// A measured figure beside its floor from the same run. It passes when it is at most <c>floor × ratio +
/// allowance</c>: a ratio for figures that scale with the floor, an allowance for those over an empty one.
/// </summary>
sealed record Figure(string Name, double Value, double Floor, string Unit, double Ratio = 1, double Allowance = 0)
{
    public double Limit => (Floor * Ratio) + Allowance;

    public bool Passes => Value <= Limit;

    /// <summary>The value as times the floor, or undefined when the floor is nothing.</summary>
    public double? Times => Floor > 0 ? Value / Floor : null;
}
