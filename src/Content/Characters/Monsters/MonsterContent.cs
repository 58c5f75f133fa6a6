/*
 * Fills the resource library with what the monsters need: a template and a portrait per entry of
 * Cast.All, then the death effect and the health bar that they share. Register hands over
 * functions, not finished objects, so Portrait and BuildHealthBar do their work when the library
 * calls them. A portrait is a small scene that Sit stages around the creature itself, so it
 * follows the creature's shape and stance. Ids end up in the resource paths and must stay distinct
 * and stable.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>Registers each monster's template and portrait, and what all monsters share.</summary>
public static class MonsterContent
{
    private const string Portraits = "Enemy/UI/";
    private const int PortraitSize = 256;

    private static readonly Picture Frame = Painting.Swatch(Palette.Dark * 0.5f);
    private static readonly Picture Track = Painting.Swatch(Palette.Blood * 0.7f);
    private static readonly Picture Health = Painting.Swatch(Color.Hex(0xF0503C));

    public static void Register(ResourceLibrary library)
    {
        foreach (Monster monster in Cast.All)
        {
            library.AddTemplate(Consts.p_EnemyPrefab + monster.Id, monster.Build);
            // The lambda captures this pass's own monster, so a portrait staged after the loop has
            // ended still shows the right one.
            library.Add(Portraits + monster.Id, () => Portrait(monster));
        }
        library.AddTemplate("Effect/DeadEffect", MonsterEffects.BuildDeadEffect);
        library.AddTemplate(@"Textures\UI\Prefabs\EnemyHP", BuildHealthBar);
    }

    private static StagedPicture Portrait(Monster monster) =>
        new($"Portrait of {monster.Id}", PortraitSize, PortraitSize, stage => Sit(stage, monster.Creature))
        {
            IsCutOut = true,
        };

    private static void Sit(SceneObject stage, Creature creature)
    {
        SceneObject sitter = stage.AddChild("Sitter");
        SceneObject eyes = creature.AddTo(sitter, creature.Tints[0]);
        // The stance comes before the eyes' position is read below; the other way round, the
        // camera would aim at where the head was before the pose moved it.
        creature.Bearing.Stance.ApplyTo(sitter);
        sitter.Child("Shadow").Active = false;

        // Broad and large creatures push the camera back: a torso 1 wide at size 1 gives 4.9, and
        // at size 2 gives 9.8. The offset it multiplies is about 1 long, so this is very nearly
        // the true distance from the eyes.
        float distance = (3.4f + creature.Physique.Torso.X * 1.5f) * creature.Physique.Size;
        SceneObject camera = stage.AddChild("Camera", eyes.Position + new Vector3(-0.36f, 0.26f, 0.9f) * distance);
        camera.Add(new Camera { FieldOfView = 30 });
        camera.LookAt(eyes.Position + Vector3.UnitY * 0.1f);

        SceneObject sun = stage.AddChild("Sun");
        sun.Euler = new(28, 195, 0);
        sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.85f, 0.68f), Intensity = 1.7f });
    }

    // The rules give all three images one colour, which fades; their swatches keep them apart.
    private static void BuildHealthBar(SceneObject root)
    {
        root.Add(new Widget { Place = Place.Centre(54, 9) });
        ImageBox frame = AddStrip("Frame", 0, Frame);
        // Track and fill share an inset of 1.5, so the fill covers the track exactly and the frame
        // shows as a rim around both.
        ImageBox track = AddStrip("Track", 1.5f, Track);
        ImageBox fill = AddStrip("Fill", 1.5f, Health);
        root.Add(
            new MonsterHp
            {
                bg1 = frame,
                bg2 = track,
                hp = fill,
                restColor = Color.White,
                endColor = Color.White.WithAlpha(0),
            }
        );

        ImageBox AddStrip(string name, float inset, Picture swatch) =>
            root.AddChild(name)
                .Add(
                    new ImageBox
                    {
                        Place = Place.Fill(inset),
                        Picture = swatch,
                        Fit = PictureFit.Stretch,
                        Radius = 3,
                    }
                );
    }
}
