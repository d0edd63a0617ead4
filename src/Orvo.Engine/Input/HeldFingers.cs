namespace Orvo.Engine.Input;

/// <summary>
/// The fingers that right clicks leave on the screen: a right click on empty screen puts one down, a right
/// click on one lifts it. They stay until clicked again or until every touch is cancelled.
/// </summary>
public sealed class HeldFingers(InputState input)
{
    /// <summary>How near a right click must land to a held finger to lift it, in pixels.</summary>
    public const float HitRadius = 28f;

    readonly List<(int Id, Vector2 Position)> fingers = [];
    int nextId = FingerIds.FirstHeld;

    public IReadOnlyList<Vector2> Positions => fingers.ConvertAll(f => f.Position);

    public int Count => fingers.Count;

    public void Click(Vector2 position)
    {
        var hit = fingers.FindIndex(f => Vector2.Distance(f.Position, position) <= HitRadius);
        if (hit >= 0)
        {
            input.TouchUp(fingers[hit].Id, fingers[hit].Position);
            fingers.RemoveAt(hit);
            return;
        }
        fingers.Add((nextId, position));
        input.TouchDown(nextId++, position);
    }

    public void LiftAll()
    {
        foreach (var (id, position) in fingers)
            input.TouchUp(id, position);
        fingers.Clear();
    }

    /// <summary>Forgets the fingers whose touches were cancelled (a screen or round change asked for it).</summary>
    internal void ForgetCancelled()
    {
        foreach (var touch in input.Touches)
            if (touch.Phase == TouchPhase.Cancelled)
                fingers.RemoveAll(f => f.Id == touch.Id);
    }
}
