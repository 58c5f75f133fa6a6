/*
 * Puts three groups of zombies outside the yard: seven at the fence, two at a meal and five
 * wandering. Add creates them under one parent, and AddTo then gives them what their group needs.
 * The wanderers share one set of haunts, and each is sent on by its own Wanderer when it comes
 * near its goal.
 */
using SmallHours.Content.Characters.Monsters;
using static SmallHours.Content.Characters.Monsters.Creatures;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>The dead beyond the fence: some press against it, some wander the street, and some have found a meal.</summary>
internal static class Outsiders
{
    public static readonly Vector3 Meal = new(-3.5f, 0, 18.5f);

    public static void AddTo(SceneObject scene)
    {
        SceneObject street = scene.AddChild("Outsiders");
        var dice = new Dice("Outsiders");

        Creature[] atFence = [Shambler, Widow, Docker, Shambler, Farmhand, Bloater, Shambler];
        float[] places = [-1.2f, 3.4f, 5.3f, 7, 9.6f, 13, -19];
        // Zip pairs by position and stops at the shorter array, so a new creature needs a place
        // too.
        foreach (var (creature, x) in atFence.Zip(places))
            Add(creature, x, Grounds.FenceLine + dice.Range(1.1f, 1.6f)).Owner.LocalEuler = new(
                0,
                180 + dice.Spread(20),
                0
            );

        foreach (float side in new[] { -1, 1 })
        {
            AnimationMachine eater = Add(Shambler, Meal.X + side * 9, Meal.Z + 1);
            // The walker is added while the initialiser runs, so it is on the body before
            // MainCityZombie is.
            eater.Owner.Add(
                new MainCityZombie
                {
                    ani = eater,
                    nav = eater.Owner.Add(new Walker { Speed = Shambler.Speed }),
                    target = street.AddChild("Meal", Meal + new Vector3(side * 0.5f, 0, 0)),
                }
            );
        }

        // The second argument of Range is a count: the numbers run from -3 to 4, so eight haunts
        // stand from x = -15 to 20.
        FollowPoints haunts = street.Add(
            new FollowPoints
            {
                Points =
                [
                    .. Enumerable
                        .Range(-3, 8)
                        .Select(i => street.AddChild("Haunt", new(i * 5, 0, Grounds.RoadLine - 1 + dice.Spread(1)))),
                ],
            }
        );
        foreach (Creature creature in new[] { Farmhand, Brute, Widow, Docker, Shambler })
        {
            SceneObject body = Add(creature, dice.Range(-12f, 18f), Grounds.RoadLine - 1).Owner;
            body.Add(new Wanderer(body.Add(new Walker { Speed = creature.Speed, TurnSpeed = 90 }), haunts));
        }

        // Arguments are worked out from left to right, so the count already includes the new body
        // and differs from zombie to zombie.
        AnimationMachine Add(Creature creature, float x, float z) =>
            creature.AddAsExtra(street.AddChild("Zombie", new(x, 0, z)), street.ChildCount);
    }

    private sealed class Wanderer(Walker walker, FollowPoints haunts) : Component
    {
        private const float CloseEnough = 2;

        protected override void OnStep()
        {
            if (walker.Destination is null || walker.RemainingDistance < CloseEnough)
                walker.Destination = haunts.GetPoint().Position;
        }
    }
}
