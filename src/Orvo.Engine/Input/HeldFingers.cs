namespace Orvo.Engine.Input;

/// <summary>
/// The fingers that right clicks leave on the screen: a right click on empty screen puts one down, a right
/// click on one lifts it. They stay until clicked again or until every touch is cancelled.
/// </summary>
public sealed class HeldFingers(InputState input)
{
    /// <summary>How near a right click must land to a held finger to lift it, in pixels.</summary>
    public const float HitRadius = 28f;

    readonly List<int> ids = [];
    readonly List<Vector2> positions = [];
    int nextId = FingerIds.FirstHeld;

    public IReadOnlyList<Vector2> Positions => positions;

    public int Count => ids.Count;

    public void Click(Vector2 position)
    {
        var hit = positions.FindIndex(p => Vector2.Distance(p, position) <= HitRadius);
        if (hit >= 0)
        {
            input.TouchUp(ids[hit], positions[hit]);
            Forget(hit);
            return;
        }
        ids.Add(nextId);
        positions.Add(position);
        input.TouchDown(nextId++, position);
    }

    public void LiftAll()
    {
        for (var i = 0; i < ids.Count; i++)
            input.TouchUp(ids[i], positions[i]);
        ids.Clear();
        positions.Clear();
    }

    /// <summary>Forgets the fingers whose touches were cancelled (a screen or round change asked for it).</summary>
    internal void ForgetCancelled()
    {
        foreach (var touch in input.Touches)
            if (touch.Phase == TouchPhase.Cancelled && ids.IndexOf(touch.Id) is >= 0 and var index)
                Forget(index);
    }

    void Forget(int index)
    {
        ids.RemoveAt(index);
        positions.RemoveAt(index);
    }
}
