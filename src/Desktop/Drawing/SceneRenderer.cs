using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Drawing;

internal sealed class SceneRenderer(GpuCache<Mesh, GpuMesh> meshes, TextureCache textures)
{
    private readonly GpuBuffer instances = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
    private readonly GpuBuffer block = new(BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);
    private readonly ShaderProgram[] programs =
    [
        .. Enum.GetValues<Technique>()
            .Select(technique => new ShaderProgram(
                technique >= Technique.Unlit ? "unlit.glsl" : "lit.glsl",
                technique.ToString().ToUpperInvariant()
            )),
    ];

    public void Draw(View view, Vector2 size)
    {
        RenderTarget.BindScreen(size);
        Atmosphere air = view.Atmosphere;
        RenderTarget.Clear(view.MainCamera is null ? Vector4.Zero : (view.MainCamera.Background ?? air.FogColor).Parts);
        if (view.MainCamera is not { } camera)
            return;

        var scene = new SceneUniforms
        {
            ViewProjection =
                camera.ViewProjection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1),
            Eye = camera.Owner.Position,
            SkyLight = air.SkyColor.Linear,
            BounceLight = air.SkyColor.Linear * 0.3f,
            RimLight = air.SkyColor.Linear * 1.5f,
            Darkness = air.Darkness,
        };
        foreach (Light light in view.Lights.OrderBy(light => Vector3.Distance(light.Owner.Position, scene.Eye)))
        {
            Vector3 strength = light.Color.Linear * light.Intensity * (light.OnlyInTheDark ? air.Darkness : 1);
            if (light.Kind == LightKind.Sun)
                (scene.ToSun, scene.SunLight, scene.BounceLight) = (
                    -light.Owner.Forward,
                    strength,
                    scene.BounceLight + strength * 0.07f
                );
            else if (light.Kind == LightKind.Point && scene.LampCount < SceneUniforms.MostLamps)
            {
                scene.LampPlaces[scene.LampCount] = new(light.Owner.Position, 1 / (light.Range * light.Range));
                scene.LampLights[scene.LampCount++] = new(strength, 0);
            }
        }
        block.Upload<SceneUniforms>([scene]);
        block.BindToSlot(0);
        Gl.Enable(EnableCap.DepthTest);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (
            var batch in view
                .Models.Where(model => camera.Layers.Contains(model.Owner.Layer))
                .GroupBy(model => (model.Mesh, model.Material))
                .OrderBy(batch => Techniques.Of(batch.Key.Material))
                .ThenBy(batch => batch.Key.Material.Order)
        )
        {
            var (mesh, material) = batch.Key;
            Technique technique = Techniques.Of(material);
            Switch(EnableCap.Blend, technique.IsSeeThrough);
            Switch(EnableCap.CullFace, !technique.IsSeeThrough);
            Gl.DepthMask(!technique.IsSeeThrough);
            ShaderProgram program = programs[(int)technique];
            program.Use();
            program.Set("sunShadow", 1);
            program.Set("spotShadow", 2);
            program.Set("materialColor", material.Color.Parts);
            program.Set("hasPicture", material.Picture is not null);
            textures[material.Picture].Bind();
            instances.Upload<Instance>([
                .. batch.Select(model => new Instance(model.Owner.DrawMatrix, model.Tint, model.RimColor)),
            ]);
            meshes[mesh].Draw(instances, 0, batch.Count());
        }
    }
}
