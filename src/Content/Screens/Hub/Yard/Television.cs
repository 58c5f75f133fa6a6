/*
 * Builds a crate with an old set on it, and the parts that can be woken there: flickering snow, a
 * clock and a bobbing gift. AddTo puts the fixture in its corner, then hangs these from it,
 * inactive, along with a disabled sphere, so they stay still until other code wakes them. The snow
 * and the clock share the point Screen.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>An old set on a crate. It is built switched off.</summary>
internal static class Television
{
    /// <summary>
    /// Lies 0.005 in front of the glass, whose front face is at -0.4, so that pictures here do not
    /// sink into it.
    /// </summary>
    private static readonly Vector3 Screen = new(-0.13f, 1.26f, -0.405f);
    private static readonly Vector2 ScreenSize = new(0.9f, 0.66f);

    private static readonly Fixture Set = new("Television", AddSet, Footing.Box(1.2f, 1.7f, 0.8f));
    private static readonly Mesh Gift = MeshBuilder.Loose("Gift", AddGift);
    private static readonly Mesh[] Snow =
    [
        .. Enumerable.Range(0, 5).Select(i => MeshBuilder.Plain($"Snow{i}", AddSnow)),
    ];
    /// <summary>
    /// In 2.4 seconds the gift rises twice but swings only once, from -25 degrees to 45 and back.
    /// </summary>
    private static readonly AnimationGraph Bobbing = AnimationGraph.Triggered(
        "Gift",
        new GraphState("Bob", Clip.Cycle(2.4f, Bob(0, -25), Bob(0.12f, 10), Bob(0, 45), Bob(0.12f, 10)))
    );

    public static void AddTo(SceneObject scene, Corner corner)
    {
        SceneObject tv = corner.Put(scene, Set);
        tv.Tag = HubTags.Television;
        tv.Add(
            new SphereShape
            {
                Centre = new(0, 1.6f, 0),
                Radius = 1.1f,
                Enabled = false,
            }
        );

        SceneObject snow = Dormant("Snow", Screen);
        snow.Add(new Flicker(snow.Add(new Model(Snow[0], Materials.Solid) { CastsShadow = false })));
        snow.AddLamp(new(0, 0, -1), Color.FromLinear(0.35f, 0.6f, 1), 3, range: 6);

        // The outer object holds the height and is the one that starts inactive; the animation
        // moves only the child, about that point.
        SceneObject gift = Dormant("liwu", new(0, 2.2f, 0)).AddChild("Gift");
        gift.Add(new Model(Gift, Materials.Solid));
        gift.Add(new AnimationMachine(Bobbing));

        SegmentClock.AddTo(Dormant("3DText", Screen));

        SceneObject Dormant(string name, Vector3 at) =>
            tv.AddChild(new SceneObject(name) { LocalPosition = at, Active = false });
    }

    private static Pose Bob(float up, float yaw) => Pose.Rest.Move(Pose.Self, new(0, up, 0)).Turn(Pose.Self, 0, yaw, 6);

    private static void AddSet(MeshBuilder m)
    {
        m.Planks(new(0, 0, -0.36f), 1.1f, 0.72f, Wood);
        m.Box(default, new(1.08f, 0.74f, 0.68f), Bark);
        m.Block(new(0, 0.76f, 0), new(1.24f, 0.07f, 0.84f), Wood, bevel: 0.015f);
        m.Box(new(0, 0.8f, 0), new(1.36f, 0.92f, 0.74f), Orange * 0.8f, bevel: 0.07f);
        m.Block(new(0, 1.26f, -0.36f), new(1.24f, 0.8f, 0.05f), Cream, bevel: 0.02f);
        using (m.With(Finish.Glossy))
            m.Block(
                Screen + new Vector3(0, 0, 0.025f),
                new(ScreenSize + new Vector2(0.05f), 0.04f),
                Dark * 0.6f,
                bevel: 0.015f
            );
        for (int i = 0; i < 2; i++)
            m.Rod(new(0.48f, 1.5f - i * 0.19f, -0.38f), new(0.48f, 1.5f - i * 0.19f, -0.44f), 0.06f, Dark, sides: 8);
        for (int i = 0; i < 4; i++)
            m.Panel(new(0.48f, 0.95f + i * 0.055f, -0.39f), 0.16f, 0.022f, Dark);
        m.Ball(new(0, 1.72f, 0.15f), 0.1f, Dark, squash: 0.7f);
        m.BothSides(() =>
            m.Rod(new(0, 1.74f, 0.15f), new(0.62f, 2.3f + m.Dice.Spread(0.1f), 0.25f), 0.012f, Concrete, sides: 4)
        );
    }

    private static void AddSnow(MeshBuilder m)
    {
        const int Columns = 22;
        const int Rows = 18;
        Vector2 cell = ScreenSize / new Vector2(Columns, Rows);
        using MeshBuilder.Scope lit = m.With(Finish.Unlit, 1.2f);
        for (int row = 0; row < Rows; row++)
        {
            // Each row has one brightness of its own, multiplied by one for each cell, so the
            // result runs from 0.3 to 1 and shows faint bands.
            float band = m.Dice.Range(0.75f, 1);
            for (int column = 0; column < Columns; column++)
            {
                // A panel is placed by the middle of its foot, hence half a column is added but no
                // half row; the grid then fills the screen around its centre.
                Vector2 foot = new Vector2(column + 0.5f, row) * cell - ScreenSize / 2;
                m.Panel(new(foot, 0), cell.X, cell.Y, Color.Hex(0xC4E2FF) * (band * m.Dice.Range(0.4f, 1)));
            }
        }
    }

    private static void AddGift(MeshBuilder m)
    {
        using MeshBuilder.Scope lit = m.Glowing(0.9f);
        m.Box(new(0, -0.2f, 0), new(0.4f, 0.32f, 0.4f), Red, bevel: 0.015f);
        m.Box(new(0, 0.1f, 0), new(0.46f, 0.1f, 0.46f), Red * 1.25f, bevel: 0.015f);
        using MeshBuilder.Scope ribbon = m.Glowing(1.8f);
        // The bands are 0.48 long against a lid of 0.46, so they stand out 0.01 on each side
        // instead of being buried in it.
        m.Block(default, new(0.09f, 0.42f, 0.48f), Mustard);
        m.Block(default, new(0.48f, 0.42f, 0.09f), Mustard);
        m.BothSides(() => m.Rod(new(0, 0.2f, 0), new(0.16f, 0.33f, 0), 0.015f, Mustard, endRadius: 0.08f));
    }

    private sealed class Flicker(Model screen) : Component, IUsesAssets
    {
        private const int PicturesPerSecond = 14;

        /// <summary>
        /// The model holds one picture at a time, so all five are listed here to cover those it has
        /// yet to show.
        /// </summary>
        public void ListAssets(ICollection<Asset> assets) => Array.ForEach(Snow, assets.Add);

        /// <summary>
        /// Taken from the clock alone, with no counter to keep: at 0.5 seconds it is picture 7 % 5
        /// = 2.
        /// </summary>
        protected override void OnFrame() =>
            screen.Mesh = Snow[(int)(World.Clock.Time * PicturesPerSecond) % Snow.Length];
    }
}
