namespace Orvo.App.Shell.Data;

/// <summary>Small list helpers.</summary>
public static class ListExtensions
{
    /// <summary>Shuffles in place with the run's random numbers.</summary>
    public static void Shuffle<T>(this IList<T> list, Random random)
    {
        for (var i = 0; i < list.Count; i++)
            list.Swap(i, random.Next(i, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
