/*
 * Builds both ends of the two maps. Register gives a level, for each map, a camera template and a
 * material that share one picture, so what the camera draws is what the material shows. AddTo
 * builds the HUD side: the round frame, the hidden window of the big map, and the MinMap component
 * that ties them together. BuildPlayerMarker makes the arrow on a layer of its own for map
 * drawing.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Hud;

/// <summary>The minimap and the big map: their frames on the HUD, a level's cameras for them, and the players' marker.</summary>
public static class MapViews
{
    private const Key MapKey = Key.M;
    /// <summary>
    /// The cameras look straight down from here, so this must stay above all they are to show, such
    /// as the marker's faces at 20 and 21 over its root.
    /// </summary>
    private const float CameraHeight = 100;
    private const float MinimapReach = 96;
    private const float BigMapSide = 520;

    private static readonly Color Backdrop = Color.Hex(0x1B2430);
    private static readonly Material OverAllMarkers = new(Shaders.Unlit) { Order = 10 };

    private static readonly Mesh Arrow = MeshBuilder.Plain(
        "Player marker",
        m =>
        {
            // The dark arrow is larger and lies one unit lower than the white one, so that it
            // shows as a border round it from above.
            Draw(20, 7.2f, Ink.Night);
            Draw(21, 5, Color.White);

            // Describes half an arrow pointing along z. For size 5 the tip is at z 5, the rear
            // corner at x 3.75 and z -4, and the notch at z -2.
            void Draw(float y, float size, Color color) =>
                m.BothSides(() =>
                    m.Face(
                        Vector3.UnitY,
                        color,
                        new(0, y, size),
                        new(size * 0.75f, y, -size * 0.8f),
                        new(0, y, -size * 0.4f)
                    )
                );
        }
    );

    /// <summary>Gives a level the cameras and materials of its two maps.</summary>
    /// <param name="size">The side of the square about the origin that the big map shows; asked for on entering.</param>
    public static void Register(ResourceLibrary library, string levelName, Func<float> size)
    {
        // A small level narrows the minimap too: a side of 60 is used as it is, while 300 is cut
        // to 96.
        Add("MinMap", new CameraPicture(256, 256), () => MathF.Min(MinimapReach, size()));
        Add("BigMap", new CameraPicture(768, 768), size);

        void Add(string view, CameraPicture picture, Func<float> side)
        {
            library.Add(MinMap.PathOf(levelName, view + "UI"), () => new Material(Shaders.Unlit) { Picture = picture });
            // This one level also gets the bare picture under a path of its own, beside the
            // material that wraps it.
            if (levelName == MinMap.LevelWithLoosePictures)
                library.Add(MinMap.PathOf(levelName, view + "Texture"), () => picture);
            // The side is asked for inside the builder, not here, so a size that is known only
            // once the level is entered still reaches the camera.
            library.AddTemplate(
                MinMap.PathOf(levelName, view + "Camera"),
                root =>
                {
                    (root.LocalPosition, root.LocalEuler) = (new(0, CameraHeight, 0), new(90, 0, 0));
                    root.Add(
                        new Camera
                        {
                            Target = picture,
                            ParallelHeight = side(),
                            Background = Backdrop,
                        }
                    );
                }
            );
        }
    }

    internal static void BuildPlayerMarker(SceneObject root)
    {
        root.Layer = Layers.MapPlan;
        root.Add(new Model(Arrow, OverAllMarkers) { CastsShadow = false });
    }

    /// <param name="screen">What the big map opens in.</param>
    internal static MinMap AddTo(SceneObject parent, SceneObject screen, Place place)
    {
        SceneObject frame = parent.AddPanel("MinMap", place, ImageBox.Round);
        ImageBox small = frame.AddPicture("Picture", Place.Fill(5), radius: ImageBox.Round);
        SceneObject north = frame.AddShape("North", Place.Top(0, -6, 20, 20), Ink.Night, ImageBox.Round).Edged().Owner;
        north.AddIcon(Icons.ChevronUp, Place.Fill(4), Ink.Accent);

        // It stops short of the item row, as the fight goes on beneath it.
        SceneObject window = screen.AddPanel("BigMap", Place.Centre(0, 44, BigMapSide + 24, BigMapSide + 72)).Hidden();
        window.Require<Widget>().Floats = true;
        window.PopsIn(0.15f, byItself: true);
        window.AddIcon(Icons.Map, Place.TopLeft(18, 17, 26, 26), Ink.Accent);
        // The map must exist before the locator and the buttons below, which are handed it or its
        // methods.
        MinMap map = frame.Add(
            new MinMap
            {
                bigMap = window,
                bigMapLevelName = window.AddLabel("LevelName", Place.TopLeft(56, 10, 370, 40), TextStyle.Heading),
                uiMinMap = small,
                uiBigMap = window.AddPicture("Picture", Place.Bottom(0, 12, BigMapSide, BigMapSide), radius: 6),
            }
        );
        ImageBox locator = map.uiBigMap.Owner.AddOutline("Locator", Place.Centre(60, 60), Ink.Accent, 4);
        locator.Owner.Add(new MapLocator(map, locator));
        frame.Add(new PushButton()).OnClicked(map.OpenOrCloseBigMap).WithKey(MapKey);
        window.AddCloseButton(Place.TopRight(12, 11, 38, 38)).OnKey(MapKey).OnClicked(map.CloseBigMap);
        return map;
    }
}
