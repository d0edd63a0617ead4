using System.Runtime.InteropServices;

namespace OrvoFramework.Map.Internal;

/// <summary>Handles that stand for the app's callbacks on the map's side: made for a callback, turned back into it, and freed with their map.</summary>
public static class IosUtils
{
    public static bool IsZero(nint pointer) => pointer == 0;

    public static bool IsNonZero(nint pointer) => pointer != 0;

    /// <summary>A handle that keeps the object alive until <see cref="Release"/>; zero for none.</summary>
    public static nint GetPointer(object? target) => target is null ? 0 : GCHandle.ToIntPtr(GCHandle.Alloc(target));

    public static void Release(nint pointer)
    {
        if (pointer != 0)
            GCHandle.FromIntPtr(pointer).Free();
    }

    public static T? Cast<T>(nint pointer) where T : class
    {
        if (pointer == 0)
            return null;
        return GCHandle.FromIntPtr(pointer).Target is T target ? target : throw new InvalidCastException("Failed to cast IntPtr");
    }
}
