namespace OrvoFramework.Map.Internal;

/// <summary>Something the map holds on its side: zero until it is placed there.</summary>
public abstract class NativeObject
{
    public nint Ptr { get; internal set; }

    public bool HasZeroPtr => Ptr == 0;

    public bool HasNonZeroPtr => Ptr != 0;

    public void ResetPtr() => Ptr = 0;
}
