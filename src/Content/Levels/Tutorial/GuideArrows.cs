/*
 * Lays a trail of chevron models along a run of corners and pulses their opacity so that a wave
 * seems to travel along it. AddTo takes the corners in pairs, collects the models in walking order
 * and hands them to one component, which tints them by index after each frame's updates. That
 * shared order makes the ripple run from the first corner to the last, so arrows must be appended
 * as they are walked.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Levels.Tutorial;

/// <summary>Green chevrons on the ground, with a ripple that runs the way they point.</summary>
internal sealed class GuideArrows(Model[] arrows) : Component
{
    private const float Spacing = 3.6f;
    private const float RadiansPerSecond = 5;
    private const float RadiansPerArrow = 0.9f;

    private static readonly Material OverRoadMarkings = new(Shaders.Unlit) { Order = 2 };

    private static readonly Mesh Chevron = MeshBuilder.Plain(
        "Guide arrow",
        m =>
        {
            const float Y = 0.07f;
            m.BothSides(() =>
                m.Face(
                    Vector3.UnitY,
                    Color.White,
                    new(0, Y, 0.7f),
                    new(0.8f, Y, 0),
                    new(0.8f, Y, -0.5f),
                    new(0, Y, 0.2f)
                )
            );
        }
    );

    public static SceneObject AddTo(SceneObject parent, Vector3[] corners)
    {
        SceneObject trail = parent.AddChild("Arrows");
        List<Model> arrows = [];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // A leg of 12 units gives 3.33, so 3 arrows, centred at 1/6, 1/2 and 5/6 of the way; a
            // leg under 1.8 units rounds to 0 and gets none.
            float count = MathF.Round(Vector3.Distance(from, to) / Spacing);
            for (int i = 0; i < count; i++)
            {
                SceneObject arrow = trail.AddChild("Arrow", Vector3.Lerp(from, to, (i + 0.5f) / count));
                arrow.LocalRotation = Rotations.Look(to - from);
                arrows.Add(arrow.Add(new Model(Chevron, OverRoadMarkings) { CastsShadow = false }));
            }
        }
        return trail.Add(new GuideArrows([.. arrows])).Owner;
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < arrows.Length; i++)
        {
            // Each arrow lags the one before it by 0.9 radians, or 0.18 seconds at this speed, so
            // the crest moves towards higher indices.
            float ripple = (float)Math.Sin(World.Clock.Time * RadiansPerSecond - i * RadiansPerArrow);
            // The sine runs from -1 to 1, so the alpha stays between 0.6 and 1.
            arrows[i].Tint = Ink.Guide.WithAlpha(0.8f + 0.2f * ripple);
        }
    }
}
