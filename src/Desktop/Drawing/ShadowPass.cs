/*
 * Renders casters as seen from the sun and from the spot light into depth textures, and writes the
 * matrices that look them up into the scene's uniforms. DrawSun and DrawSpot each collect casters
 * into one shared list, which DrawCasters batches, draws and empties. Both must run before the
 * uniforms are uploaded, and BindMaps then hands the textures to the surface programs.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Drawing;

/// <summary>
/// Draws the shadow maps of the sun and the spot light. The sun's picture of the scenery is kept from frame to frame,
/// and only what moves is drawn over a copy of it.
/// </summary>
internal sealed class ShadowPass(Studio studio, int sunTexels) : IDisposable
{
    public const int FullSunTexels = 2048;
    private const int SpotTexels = 512;

    private readonly RenderTarget scenery = RenderTarget.ShadowMap(sunTexels);
    private readonly RenderTarget sun = RenderTarget.ShadowMap(sunTexels);
    private readonly RenderTarget spot = RenderTarget.ShadowMap(SpotTexels);
    private readonly SunFit fit = new(sunTexels);
    private readonly BatchList batches = new(studio.Meshes);
    private readonly List<Sighting> casters = [];
    /// <summary>
    /// What the scenery map was last drawn from. Its models start as null, so the first DrawSun
    /// finds a difference and draws the map.
    /// </summary>
    private (ModelSet? Models, int Revision, LayerSet Layers) keptScenery;

    public void DrawSun(in Exposure exposure, Bounds? contents, ref SceneUniforms scene)
    {
        var (models, layers) = (exposure.View.Models, exposure.Camera.Layers);
        var currentScenery = (models, models.SceneryRevision, layers);
        // Follow must come first: it also refreshes InUse and moves the fit, which would be
        // skipped if the kept scenery already differed.
        if (fit.Follow(exposure.ViewProjection, scene.ToSun, contents) || keptScenery != currentScenery)
        {
            keptScenery = currentScenery;
            // Fills the whole map rather than just fit.InUse, since later frames reuse it while
            // the camera moves about within it.
            models.FindScenery(new Frustum(fit.ViewProjection), layers, casters);
            scenery.Bind();
            RenderTarget.Clear(Vector4.Zero);
            DrawCasters(fit.ViewProjection);
        }

        sun.CopyDepthsFrom(scenery);
        models.FindMoving(fit.InUse, layers, casters);
        DrawCasters(fit.ViewProjection);
        scene.ToSunShadow = fit.ViewProjection * ClipSpace.ToTexture;
        // A map 64 units across with 2048 texels gives 0.03125 units.
        scene.SunShadowTexel = fit.TexelSize;
    }

    public void DrawSpot(in Exposure exposure, in Matrix4x4 viewProjection, ref SceneUniforms scene)
    {
        var cone = new Frustum(viewProjection);
        exposure.View.Models.FindScenery(cone, exposure.Camera.Layers, casters);
        exposure.View.Models.FindMoving(cone, exposure.Camera.Layers, casters);
        spot.Bind();
        RenderTarget.Clear(Vector4.Zero);
        // Models at or below the focus cast no shadow here, though they do in the sun's map.
        DrawCasters(viewProjection, except: exposure.View.Focus);
        scene.ToSpotShadow = viewProjection * ClipSpace.ToTexture;
    }

    public void BindMaps()
    {
        sun.Texture.Bind(TextureUnits.SunShadow);
        spot.Texture.Bind(TextureUnits.SpotShadow);
    }

    /// <inheritdoc cref="SceneRenderer.LetGoOfSpares"/>
    public void LetGoOfSpares()
    {
        batches.LetGoOfSpares();
        casters.Clear();
        casters.TrimExcess();
    }

    public void Dispose()
    {
        scenery.Dispose();
        sun.Dispose();
        spot.Dispose();
        batches.Dispose();
    }

    private void DrawCasters(in Matrix4x4 viewProjection, SceneObject? except = null)
    {
        batches.Clear();
        foreach (ref readonly Sighting caster in CollectionsMarshal.AsSpan(casters))
        {
            Model model = caster.Model;
            if (
                model.CastsShadow
                && Techniques.Of(model.Material).CastsShadow
                && (except is null || !model.Owner.IsAtOrBelow(except))
            )
                batches.Add(caster, material: null, Technique.Solid, rank: 0);
        }
        // The searches add to this list, so leftovers would be drawn again into the next map.
        casters.Clear();
        batches.Upload();

        // Has to precede the offset below, since for a solid it switches that off and sets it to
        // -1 and -4.
        Technique.Solid.SetState();
        // Pushed back a little, or a lit face would shadow itself in stripes.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        studio.Kept.Depth.Use();
        studio.Kept.Depth.Set("viewProjection", viewProjection * ClipSpace.ToOpenGl);
        foreach (Batch batch in batches.Batches)
            batches.Draw(batch);
    }
}
