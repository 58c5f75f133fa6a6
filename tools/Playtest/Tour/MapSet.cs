/*
 * Loads a map's scene and puts a bystander in the player's place, so that the map can be
 * photographed without a level. The constructor loads the scene, takes over its camera, builds the
 * sun, the player and the rain, and then calls MoveTo and Light for a first view. After that a
 * caller moves the view with MoveTo and changes the hour and the weather with Light.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Maps;

namespace SmallHours.Playtest.Tour;

/// <summary>A map with a stand-in for the player and no level running, seen as the game's camera sees it.</summary>
public sealed class MapSet
{
    private readonly Mood mood;
    private readonly SceneObject sun;
    private readonly SceneObject nightGear;
    private readonly SceneObject rain;

    public MapSet(Visit visit, MapDescription map)
    {
        mood = map.Mood;
        World.Scenes.Load(map.Id);
        visit.Advance(0.1);
        World.View.Quality = QualityLevel.High;
        Camera = World.View.MainCamera!;
        // With its animation off, the camera stays where MoveTo puts it.
        Camera.Owner.Require<AnimationMachine>().Enabled = false;
        sun = visit.Build(_ => { });
        World.View.Focus = Player = visit.Build(AddPlayer);
        (nightGear, rain) = (Player.Child("Night"), visit.Build(root => root.AddRain()));
        Player.Rotation = Rotations.Yaw(map.Spots.Start.Yaw);
        MoveTo(map.Spots.Start.Position);
        Light(Mood.Afternoon);
    }

    public SceneObject Player { get; }
    public Camera Camera { get; }

    public void MoveTo(Vector3 place)
    {
        // The rain travels with the player, so it falls wherever the camera looks.
        Player.Position = rain.Position = place;
        Camera.Owner.Position = place + MapSpots.CameraOffset;
        Camera.Owner.LookAt(place);
    }

    public void Light(int preset, bool rains = false)
    {
        Atmosphere air = World.View.Atmosphere;
        // The mood is shown first, because the night gear is then switched by the darkness read
        // back from the air: on above 0.5, off at 0.5 or below.
        Mood.Show((rains ? mood.Rainy : mood.Dry)[preset], sun, air);
        (air.Wetness, rain.Active, nightGear.Active) = (rains ? 1 : 0, rains, air.Darkness > 0.5f);
    }

    private static void AddPlayer(SceneObject player)
    {
        player.AddBystander();
        player.Add(new CharacterMover { Radius = 0.6f, Height = 2.6f });
        (player.Tag, player.Layer) = ("Player", Layers.Player);
        // The constructor looks this child up by its name, so the two must change together.
        SceneObject night = player.AddChild("Night");
        night.AddChild("Fill", new(0, 5, 0)).Add(new Light(LightKind.Point) { Intensity = 5, Range = 9 });
        SceneObject flashlight = night.AddChild("Flashlight", new(0.2f, 1.9f, 0.8f));
        flashlight.LocalEuler = new(8, 0, 0);
        flashlight.Add(
            new Light(LightKind.Spot)
            {
                Color = Color.FromLinear(1, 0.88f, 0.62f),
                Intensity = 5.5f,
                Range = 25,
            }
        );
    }
}
