namespace Orvo.Engine.Tracking;

/// <summary>Finds the few unknowns that best explain a few more measurements.</summary>
static class LeastSquares
{
    /// <summary>Keeps the answer finite when two unknowns can't be told apart.</summary>
    const double Damping = 1e-9;

    /// <param name="terms">A row for each measurement: how much each unknown adds to it.</param>
    public static void Solve(ReadOnlySpan<float> terms, ReadOnlySpan<float> measurements, Span<float> unknowns)
    {
        int count = unknowns.Length, width = count + 1;
        Span<double> system = stackalloc double[count * width];
        for (var m = 0; m < measurements.Length; m++)
        {
            var row = terms.Slice(m * count, count);
            for (var i = 0; i < count; i++)
            {
                for (var j = 0; j < count; j++)
                    system[i * width + j] += (double)row[i] * row[j];
                system[i * width + count] += (double)row[i] * measurements[m];
            }
        }

        for (var pivot = 0; pivot < count; pivot++)
        {
            system[pivot * width + pivot] += Damping;
            for (var i = 0; i < count; i++)
            {
                var factor = i == pivot ? 0 : system[i * width + pivot] / system[pivot * width + pivot];
                for (var j = pivot; j < width; j++)
                    system[i * width + j] -= factor * system[pivot * width + j];
            }
        }

        for (var i = 0; i < count; i++)
            unknowns[i] = (float)(system[i * width + count] / system[i * width + i]);
    }
}
