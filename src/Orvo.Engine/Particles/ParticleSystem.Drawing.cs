using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Particles;

/// <summary>How particles become draw commands: one picture (or dot) each, centred on the particle.</summary>
public sealed partial class ParticleSystem
{
    const float ToRadians = MathF.PI / 180f;

    void IDrawSource.Collect(DrawList list)
    {
        if (DrawsItself)
            Collect(list, ScreenFromWorld);
    }

    /// <summary>Adds the live particles to <paramref name="list"/>, mapping world units to pixels by <paramref name="screenFromWorld"/>:
    /// for a canvas or camera that draws the particles in its own pass.</summary>
    public void Collect(DrawList list, in Matrix3x2 screenFromWorld)
    {
        if (Count == 0 || !IsActiveAndEnabled)
            return;
        var toScreen = settings.Space == ParticleSpace.Local ? Flatten(Transform.WorldMatrix) * screenFromWorld : screenFromWorld;
        for (var i = 0; i < Count; i++)
        {
            ref readonly var particle = ref particles[i];
            var life = particle.LifeFraction;
            var size = particle.Size * (settings.SizeOverLife?.Evaluate(life) ?? 1f);
            if (size <= 0f)
                continue;
            var colour = settings.ColourOverLife is { } ramp ? particle.Colour * ramp.Evaluate(life) : particle.Colour;
            var place = Matrix3x2.CreateRotation(particle.Rotation * ToRadians)
                * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y) * toScreen;
            var rect = new Bounds2(new Vector2(-size / 2f), new Vector2(size));
            if (particle.Picture < 0)
                list.Add(DrawKind.Shape, place, rect, colour).Corner = size / 2f;
            else
                list.Add(DrawKind.Picture, place, rect, colour, settings.Pictures[particle.Picture]);
        }
    }

    /// <summary>The x-y part of a transform's world matrix, for drawing flat things.</summary>
    static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
