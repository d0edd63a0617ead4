namespace Orvo.Engine.Drawing;

/// <summary>
/// Fills a camera's <see cref="MeshPass"/>: the meshes it shows, the light (a soft sun from above and behind
/// the viewer when the scene has none), and a blob shadow under each shape that casts one, fading as the
/// shape rises off the ground.
/// </summary>
static class MeshCollector
{
    const float DefaultShadowStrength = 0.3f;
    const float ShadowSpreadWithHeight = 0.25f;

    /// <summary>How far a shadow reaches, as a share of the shape's width: a little past its foot.</summary>
    const float ShadowReach = 0.8f;

    /// <summary>Fills the pass; false when the camera shows no mesh.</summary>
    public static bool Fill(Camera camera, List<MeshRenderer> meshes, List<Light> lights)
    {
        var pass = camera.MeshPass;
        pass.Clear();
        foreach (var renderer in meshes)
            if (renderer.Mesh is { } mesh && renderer.IsActiveAndEnabled && camera.Shows(renderer.Object))
                pass.Meshes.Add(new MeshDraw(mesh, renderer.Material, renderer.Transform.WorldMatrix));
        if (pass.Meshes.Count == 0)
            return false;
        pass.ViewProjection = camera.ViewProjection;
        pass.CameraPosition = camera.Transform.Position;
        pass.PixelSize = camera.PixelSize;
        var (ground, strength) = Light(pass, lights);
        foreach (var renderer in meshes)
            if (renderer.Mesh is not null && renderer.CastsShadow && renderer.IsActiveAndEnabled && camera.Shows(renderer.Object))
                AddShadow(pass, renderer, ground, strength);
        return true;
    }

    static (float Ground, float Strength) Light(MeshPass pass, List<Light> lights)
    {
        var ambient = Colour.Black;
        var foundAmbient = false;
        var sun = (Light?)null;
        foreach (var light in lights)
        {
            if (!light.IsActiveAndEnabled)
                continue;
            if (light.Kind == LightKind.Ambient)
            {
                ambient = new Colour(ambient.R + (light.Colour.R * light.Intensity), ambient.G + (light.Colour.G * light.Intensity), ambient.B + (light.Colour.B * light.Intensity));
                foundAmbient = true;
            }
            else
            {
                sun ??= light;
            }
        }
        pass.Ambient = foundAmbient ? ambient : MeshPass.SkyFill;
        if (sun is null)
        {
            pass.LightDirection = MeshPass.SunDirection;
            pass.LightColour = MeshPass.SunColour;
            return (0f, DefaultShadowStrength);
        }
        pass.LightDirection = Vector3.Normalize(sun.Direction);
        pass.LightColour = new Colour(sun.Colour.R * sun.Intensity, sun.Colour.G * sun.Intensity, sun.Colour.B * sun.Intensity);
        return (sun.GroundHeight, sun.ShadowStrength);
    }

    static void AddShadow(MeshPass pass, MeshRenderer renderer, float ground, float strength)
    {
        var (min, max) = renderer.WorldBounds;
        var extent = max - min;
        var height = MathF.Max(0f, min.Y - ground);
        var reach = MathF.Max(extent.Y, MathF.Max(extent.X, extent.Z));
        var fade = Math.Clamp(1f - (height / MathF.Max(reach * 1.5f, 1e-3f)), 0f, 1f);
        if (fade <= 0f)
            return;
        var spread = 1f + (ShadowSpreadWithHeight * height / MathF.Max(reach, 1e-3f));
        var centre = new Vector3((min.X + max.X) / 2f, ground, (min.Z + max.Z) / 2f);
        pass.Shadows.Add(new ShadowBlob(centre, new Vector2(extent.X, extent.Z) * ShadowReach * spread, strength * fade));
    }
}
