using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>Draws the models that one camera sees, with their light and shadows. Hot.</summary>
internal sealed class SceneRenderer(Studio studio, int sunTexels = ShadowPass.FullSunTexels) : IDisposable
{
    // The radius of the hole that opens round the focus; lit.glsl has the same.
    private const float FocusClearing = 4.2f;

    private readonly List<Sighting> inView = [];
    private readonly BatchList batches = new(studio.Meshes);
    private readonly LightPlan lights = new();
    private readonly ShadowPass shadows = new(studio, sunTexels);
    private readonly GpuBuffer sceneBlock = new(BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);

    private SceneUniforms scene;
    private Bounds contents;
    private bool fitsShadowsToContents;

    /// <summary>Leaves the exposure's target and uniforms bound, for the effects to be drawn on top.</summary>
    /// <param name="fitsShadowsToContents">Sharpens the shadows of a small subject; the map then never holds still.</param>
    public void Draw(in Exposure exposure, bool fitsShadowsToContents = false)
    {
        Prepare(exposure, fitsShadowsToContents);
        DrawShadows(exposure);
        DrawModels(exposure);
    }

    /// <summary>
    /// Finds what is to be drawn, for <see cref="DrawShadows"/> and then <see cref="DrawModels"/>, which a picture too
    /// large for one frame draws in frames of their own. Each sets up all that it draws with, so that other drawing may
    /// come in between, as long as it leaves the exposure's target and this renderer alone.
    /// </summary>
    /// <inheritdoc cref="Draw" path="/param"/>
    public void Prepare(in Exposure exposure, bool fitsShadowsToContents = false)
    {
        var view = new Frustum(exposure.ViewProjection);
        scene = Describe(exposure);
        lights.Fill(exposure, view, ref scene);
        contents = Gather(exposure, view);
        this.fitsShadowsToContents = fitsShadowsToContents;
    }

    /// <summary>The pictures that what is to be drawn is covered with.</summary>
    public List<IPicture> Pictures()
    {
        List<IPicture> pictures = [];
        foreach (Batch batch in batches.Batches)
        {
            if (batch.Key.Material!.Picture is { } picture && !pictures.Contains(picture))
                pictures.Add(picture);
        }
        return pictures;
    }

    public void DrawShadows(in Exposure exposure)
    {
        if (exposure.HasShadows && scene.SunShadowStrength > 0 && batches.Batches.Length > 0)
            shadows.DrawSun(exposure, fitsShadowsToContents ? contents : null, ref scene);
        if (exposure.HasShadows && lights.Spot is { ShadowStrength: > 0 })
            shadows.DrawSpot(exposure, lights.SpotViewProjection, ref scene);
    }

    /// <summary>Leaves the exposure's target and uniforms bound, for the effects to be drawn on top.</summary>
    public void DrawModels(in Exposure exposure)
    {
        // A staged picture is drawn at its first use, which must not fall in the middle of this pass.
        foreach (Batch batch in batches.Batches)
            _ = studio.Textures[batch.Key.Material!.Picture];

        Features features =
            (exposure.HasShadows ? Features.Shadows : Features.None)
            | (scene.Wetness > 0 ? Features.Wet : Features.None);
        Begin(exposure, scene);
        DrawBatches(features, exposure.IsTopDown);
    }

    /// <summary>
    /// Draws nothing with a program, just as a model would be drawn into the bound target. Drivers finish compiling at
    /// the first draw, which would otherwise stall the game when the flashlight or the rain first comes on.
    /// </summary>
    /// <param name="isPicture">Whether it is for pictures drawn for a texture, rather than for the scene in view.</param>
    public void WarmUp(Technique technique, Features features, bool isPicture)
    {
        BindInputs(default);
        byte[] clear = new byte[4 * 4 * 4];
        using var picture = GpuTexture.Colors(4, 4, clear, repeats: technique is Technique.Ground or Technique.Decal);
        picture.MakeMipmaps(clear);
        technique.SetState();
        studio.ProgramsFor(isPicture)[technique, features].Use();

        using var nothing = new GpuMesh(new(new Vertex[3], [0, 1, 2]));
        using var instances = new GpuBuffer(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
        instances.Upload<Instance>([default]);
        nothing.Draw(instances, first: 0, count: 1);
    }

    /// <summary>Lets go of the room that the busiest frame of the last scene made for its models.</summary>
    public void LetGoOfSpares()
    {
        inView.Clear();
        inView.TrimExcess();
        batches.LetGoOfSpares();
        shadows.LetGoOfSpares();
    }

    public void Dispose()
    {
        batches.Dispose();
        shadows.Dispose();
        sceneBlock.Dispose();
    }

    private static SceneUniforms Describe(in Exposure exposure)
    {
        Atmosphere air = exposure.View.Atmosphere;
        return new SceneUniforms
        {
            ViewProjection =
                exposure.ViewProjection * (exposure.IsTopDown ? ClipSpace.ToOpenGlTopDown : ClipSpace.ToOpenGl),
            Eye = exposure.Eye,
            Focus = exposure.Focus ?? default,
            Wetness = exposure.IsPlain ? 0 : Math.Clamp(air.Wetness, 0, 1),
            FogColor = air.FogColor.Parts.AsVector3(),
            FogStart = air.FogStart,
            FogPerUnit = exposure.IsPlain ? 0 : 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f),
            Coverage = exposure.KeepsOpacity ? 1 : 0,
        };
    }

    /// <summary>Whether a box comes near enough to the line of sight to need the costlier program that has holes.</summary>
    private static bool MayHide(in Bounds box, Vector3 eye, Vector3 focus)
    {
        if (box.Max.Y < focus.Y)
            return false;
        Vector3 toMin = (box.Min - new Vector3(FocusClearing) - eye) / (focus - eye);
        Vector3 toMax = (box.Max + new Vector3(FocusClearing) - eye) / (focus - eye);
        var (enters, leaves) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        return Math.Max(Math.Max(enters.X, enters.Y), Math.Max(enters.Z, 0))
            <= Math.Min(Math.Min(leaves.X, leaves.Y), Math.Min(leaves.Z, 1));
    }

    // Solids go near to far and the ground top to bottom, so hidden pixels are never shaded; see-through goes upward.
    private static float Rank(Technique technique, in Bounds box, Vector3 eye) =>
        technique.IsSeeThrough ? box.Max.Y
        : technique == Technique.Ground ? -box.Max.Y
        : Vector3.DistanceSquared(Vector3.Clamp(eye, box.Min, box.Max), eye);

    /// <returns>A box round all that is in view.</returns>
    private Bounds Gather(in Exposure exposure, in Frustum view)
    {
        exposure.View.Models.FindScenery(view, exposure.Camera.Layers, inView);
        exposure.View.Models.FindMoving(view, exposure.Camera.Layers, inView);

        Vector3? focus = exposure.Focus;
        Bounds all = Bounds.Empty;
        batches.Clear();
        foreach (ref readonly Sighting sighting in CollectionsMarshal.AsSpan(inView))
        {
            Material material = sighting.Model.Material;
            Technique technique = Techniques.Of(material);
            bool mayYield = technique == Technique.Solid && material.YieldsToFocus;
            if (mayYield && focus is { } point && MayHide(sighting.Bounds, exposure.Eye, point))
                technique = Technique.Yielding;
            LightChoice reaching = technique.IsLit ? lights.Reaching(sighting.Bounds) : default;
            batches.Add(sighting, material, technique, Rank(technique, sighting.Bounds, exposure.Eye), reaching);
            all = all.Including(sighting.Bounds);
        }
        inView.Clear();
        batches.Upload();
        return all;
    }

    private void Begin(in Exposure exposure, in SceneUniforms scene)
    {
        Color background = exposure.Background;
        exposure.BindTarget();
        RenderTarget.Clear(exposure.KeepsOpacity ? (background * background.A).Parts : background.WithAlpha(0).Parts);
        BindInputs(scene);
    }

    private void BindInputs(in SceneUniforms scene)
    {
        sceneBlock.Upload(new ReadOnlySpan<SceneUniforms>(in scene));
        sceneBlock.BindToSlot(SurfacePrograms.SceneSlot);
        shadows.BindMaps();
        studio.Puddles.Bind(TextureUnits.Puddles);
    }

    private void DrawBatches(Features features, bool isTopDown)
    {
        (Material?, Technique, bool) applied = default;
        ShaderProgram program = null!;
        foreach (Batch batch in batches.Batches)
        {
            var (material, technique, inBeam) = (batch.Key.Material!, batch.Key.Technique, batch.Lights.Spot);
            if (applied != (material, technique, inBeam))
            {
                applied = (material, technique, inBeam);
                program = Apply(material, technique, inBeam ? features | Features.Spot : features, isTopDown);
            }
            lights.Lamps.Give(batch.Lights.Lamps, program);
            batches.Draw(batch, isTopDown);
        }
    }

    // Only what is drawn for a texture is drawn turned over.
    private ShaderProgram Apply(Material material, Technique technique, Features features, bool isPicture)
    {
        if (material.Picture is { } picture)
        {
            studio.Textures[picture].Bind(TextureUnits.Picture);
            features |= Features.Picture;
        }
        technique.SetState();
        ShaderProgram program = studio.ProgramsFor(isPicture)[technique, features];
        program.Use();
        program.Set("materialColor", material.Color.Parts);
        program.Set("highlights", material.Shader == Shaders.Diffuse ? 0f : 1f);
        return program;
    }
}
