using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// Finds trigger overlaps the solver never looks at: those where neither body is dynamic, such as a
/// kinematic finger marker moved into a standing zone. Pairs with a dynamic body are the solver's.
/// </summary>
static class StillTriggers2D
{
    public static void Find(IEnumerable<BodyRecord2D> records, List<BodyRecord2D> still, ContactTracker contacts)
    {
        still.Clear();
        foreach (var record in records)
            if (record.Native.BodyType != BodyType.Dynamic)
                still.Add(record);
        for (var i = 0; i < still.Count; i++)
            for (var j = i + 1; j < still.Count; j++)
                if (still[i].Native.BodyType == BodyType.Kinematic || still[j].Native.BodyType == BodyType.Kinematic)
                    Pair(still[i], still[j], contacts);
    }

    static void Pair(BodyRecord2D a, BodyRecord2D b, ContactTracker contacts)
    {
        var placeA = a.Native.GetTransform();
        var placeB = b.Native.GetTransform();
        foreach (var fixtureA in a.Native.FixtureList)
        {
            foreach (var fixtureB in b.Native.FixtureList)
            {
                if ((fixtureA.IsSensor || fixtureB.IsSensor) && Overlap(fixtureA, fixtureB, ref placeA, ref placeB))
                {
                    var middle = (a.Position + b.Position) / 2f;
                    contacts.Touch(new Contact((Collider2D)fixtureA.Tag, (Collider2D)fixtureB.Tag, new Vector3(middle, 0f), Vector3.Zero, 0f));
                }
            }
        }
    }

    /// <summary>Whether any piece of one fixture's shape overlaps any piece of the other's (edge chains have many).</summary>
    static bool Overlap(Fixture a, Fixture b, ref nkast.Aether.Physics2D.Common.Transform placeA, ref nkast.Aether.Physics2D.Common.Transform placeB)
    {
        for (var childA = 0; childA < a.Shape.ChildCount; childA++)
            for (var childB = 0; childB < b.Shape.ChildCount; childB++)
                if (Collision.TestOverlap(a.Shape, childA, b.Shape, childB, ref placeA, ref placeB))
                    return true;
        return false;
    }
}
