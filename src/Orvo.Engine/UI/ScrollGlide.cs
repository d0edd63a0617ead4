namespace Orvo.Engine.UI;

/// <summary>
/// One frame of a released scroll view's motion, axis by axis: past an end it springs back; otherwise it
/// glides on, losing speed by the deceleration rate each second, and stops once it is slow.
/// </summary>
static class ScrollGlide
{
    /// <summary>Speeds below this, in units a second, stop the glide.</summary>
    const float RestSpeed = 1f;

    public static Vector2 Step(ScrollView view, Vector2 position, Vector2 offset, ref Vector2 velocity, float delta)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (view.Movement == ScrollMovement.Elastic && offset[axis] != 0f)
            {
                var speed = velocity[axis];
                position[axis] = Spring.Damp(position[axis], position[axis] + offset[axis], ref speed, view.Elasticity, delta);
                velocity[axis] = MathF.Abs(speed) < RestSpeed ? 0f : speed;
            }
            else if (view.Inertia)
            {
                velocity[axis] *= MathF.Pow(view.DecelerationRate, delta);
                if (MathF.Abs(velocity[axis]) < RestSpeed)
                    velocity[axis] = 0f;
                position[axis] += velocity[axis] * delta;
            }
            else
            {
                velocity[axis] = 0f;
            }
        }
        return position;
    }
}
