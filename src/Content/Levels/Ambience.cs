/*
 * Furnishes a level's root object with its sky and weather, drifting motes and fire sounds, as the
 * map description asks. Each of the three steps builds child objects and hands them to a component
 * on the root, and none needs another to have run. Fires are not listed in the map: they are found
 * by building each kind of fixture once and measuring its flame.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps;

namespace SmallHours.Content.Levels;

/// <summary>A level's sky, the air in it, and the sound of its fires.</summary>
internal static class Ambience
{
    /// <summary>
    /// Bounds on the flame's X scale: under 0.75 is small, from 0.75 to just under 1.1 is middle,
    /// and 1.1 itself is already large.
    /// </summary>
    private const float SmallFire = 0.75f;
    private const float LargeFire = 1.1f;

    private static readonly ParticleStyle Motes = Weather.Flakes with
    {
        Rate = 14,
        Life = 5,
        Offset = new(-3, 3, 2),
        Area = new(52, 5, 40),
        Direction = new(1, -0.15f, -0.3f),
        Speed = (0.6f, 1.6f),
        Size = (0.05f, 0.1f),
    };

    public static void AddSky(SceneObject root, MapDescription map) => AddSky(root, map, map.Conditions.StartHour);

    /// <summary>
    /// The hour given here replaces the map's own for both the clock and the opening light. It must
    /// be one that has a light preset, or reading the preset's value throws.
    /// </summary>
    public static void AddSky(SceneObject root, MapDescription map, int startHour)
    {
        Conditions conditions = map.Conditions;
        SceneObject weather = root.AddChild("Weather");
        root.Add(
            new TimeLightSystem
            {
                m_Light = root.Add(new Light(LightKind.Sun)),
                lightArgs = map.Mood.Dry,
                rainlightArgs = map.Mood.Rainy,
                deadRedColor = Color.Hex(0xB02018),
                StartTimeHours = startHour,
                StartLightInide = TimeLightSystem.PresetAt(startHour)!.Value,
                CanRain = conditions.RainChance > 0,
                rainRate = conditions.RainChance,
                rainEffect = weather,
                pars =
                [
                    .. Enumerable
                        .Range(0, TimeLightSystem.LongestRain - TimeLightSystem.ShortestRain + 1)
                        .Select(AddFall),
                ],
                sanDian = root.AddChild("Lightning")
                    .Add(new Light(LightKind.Sun) { Color = Color.Hex(0xA8B8E0), Intensity = 0 }),
            }
        );

        // The longer it is going to last, the heavier it comes down.
        SceneObject AddFall(int extraHours)
        {
            // There is one fall for each whole number of hours from the shortest rain to the
            // longest, in that order, so the index is the extra time. An index of 0 gives 0.6 and
            // 5 gives 1.2, which snow doubles to 2.4.
            float heaviness = 0.6f + 0.12f * extraHours;
            return conditions.Snows ? weather.AddSnow(2 * heaviness) : weather.AddRain(heaviness);
        }
    }

    public static void AddQuality(SceneObject root, MapDescription map)
    {
        // The motes exist only under the high setting; its low counterpart is an empty object.
        SceneObject motes = root.AddParticles("High", default, 1, Motes with { Color = map.Conditions.Motes });
        motes.Add(new RoundThePlayer());
        root.Add(new Quality { high = motes, low = root.AddChild("Low") });
    }

    public static void AddFireSounds(SceneObject root, MapDescription map)
    {
        // Measuring a fixture means building it, so each distinct one is measured once and its
        // placements share the result.
        Dictionary<Fixture, float> fireOf = map
            .Plan.Placements.Select(placed => placed.Fixture)
            .Distinct()
            .ToDictionary(fixture => fixture, SizeOfFire);
        root.Add(
            new EnvironmentSound
            {
                smallFire = AddAnchors(size => size is > 0 and < SmallFire),
                middleFire = AddAnchors(size => size is >= SmallFire and < LargeFire),
                largeFire = AddAnchors(size => size >= LargeFire),
            }
        );

        // Makes a child at the spot of each placement whose flame fits. The three ranges leave no
        // gap or overlap above 0, so a burning fixture lands in one list and a size of 0 in none.
        SceneObject[] AddAnchors(Func<float, bool> fits) =>
            [
                .. map
                    .Plan.Placements.Where(placed => fits(fireOf[placed.Fixture]))
                    .Select(placed => root.AddChild("Fire", placed.Spot.Position)),
            ];
    }

    /// <returns>0 for a fixture that does not burn.</returns>
    private static float SizeOfFire(Fixture fixture)
    {
        // The fittings are run on a throwaway object that is not put under the level's root, just
        // to see what flame they add.
        var sample = new SceneObject(fixture.Name);
        fixture.Fittings?.Invoke(sample);
        // A fixture with no fittings, or whose fittings add no object of that name, falls through
        // to 0.
        return sample.Find(Flames.FireName)?.LocalScale.X ?? 0;
    }

    private sealed class RoundThePlayer : Component
    {
        protected override void OnLateFrame()
        {
            // Only the position is copied, and with no focus, or one that is gone, the motes stay
            // where they last were.
            if (World.View.Focus is { IsGone: false } player)
                Owner.Position = player.Position;
        }
    }
}
