/*
 * Fills the town's first corner with 60 walkers bound for the player, shot by day and then, with
 * the same horde, in rain at midnight. Stage does the setting up and hands back the map, so that a
 * caller can change the light without placing anybody again.
 */
using SmallHours.Content.Characters.Monsters;
using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Town;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The town's first corner with a horde closing in: the picture that the look of the game is judged by.</summary>
public static class StreetStop
{
    private const int Zombies = 60;

    public static void Visit(Visit visit)
    {
        MapSet set = Stage(visit, night: false);
        visit.Shot("day");
        set.Light(Mood.Midnight, rains: true);
        visit.Advance(0.6);
        visit.Shot("night");
    }

    public static MapSet Stage(Visit visit, bool night)
    {
        var set = new MapSet(visit, TownMap.Description);
        set.Light(night ? Mood.Midnight : Mood.Afternoon, rains: night);
        var dice = new Dice("Horde");
        // The count rises just when a zombie is placed, so a refused spot is drawn again.
        for (int placed = 0; placed < Zombies; )
        {
            // Most of them come up the street, into the flashlight.
            Vector2 screen = new Vector2(
                dice.Range(0.03f, dice.Chance(0.7f) ? 0.4f : 0.97f),
                dice.Range(dice.Chance(0.75f) ? 0.48f : 0.2f, 0.95f)
            );
            // The draw is in fractions of the screen, and is scaled to pixels before it is cast to
            // the ground.
            Vector3 place = set.Camera.ScreenToGround(screen * World.Host.ScreenSize);
            if (Vector3.Distance(place, set.Player.Position) > 7 && World.Navigation.HasRoomAt(place))
                AddZombie(visit, placed++, place, set.Player.Position);
        }
        visit.Advance(0.7);
        return set;
    }

    private static void AddZombie(Visit visit, int number, Vector3 place, Vector3 prey)
    {
        // Of every 20, one is a brute, one a bloater, four are sprinters (4, 9, 14, 19) and 14
        // shamblers.
        Creature kind =
            number % 20 == 7 ? Creatures.Brute
            : number % 20 == 13 ? Creatures.Bloater
            : number % 5 == 4 ? Creatures.Sprinter
            : Creatures.Shambler;
        SceneObject zombie = visit.Build(root => kind.AddAsExtra(root, number));
        zombie.Position = place;
        zombie.LookAt(prey);
        zombie.Add(new Walker { Speed = 1.5f, StoppingDistance = 3 }).Destination = prey;
    }
}
