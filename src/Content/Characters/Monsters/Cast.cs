/*
 * Defines the monsters as plain data: an id, a creature, a voice and the attacks, whose order
 * gives the skill indexes. The attacks also decide the controller, since the Armoury looks at what
 * they add: a MarkedBomb leads to AI_Enemy_E, a plain Mortar without one to AI_Enemy_C, and the
 * rest to AI_Enemy_A. Adding or reordering an attack can therefore change how a monster is run,
 * not just how hard it hits. Colossus and Matriarch build the bosses that come in pairs.
 */
using static SmallHours.Content.Characters.Monsters.Creatures;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>Every monster. An attack's reach is a little more than the "AttackRange" of its row, where the monster stops.</summary>
internal static class Cast
{
    /// <summary>
    /// Several monsters copy this with a few values changed, so a new value here reaches each copy
    /// that does not set its own.
    /// </summary>
    private static readonly Strike Scratch = new(Motion.Claw, WindUp: 0.5f, Reach: 2.5f);
    private static readonly Strike Grapple = new(Motion.Grab, WindUp: 0.55f, Reach: 2.6f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Scratch; above
    /// it, Scratch would still be null and the copy would throw.
    /// </summary>
    private static readonly Strike Snatch = Scratch with { WindUp = 0.34f };

    /// <summary>
    /// The four groups are built anew on each read, so keep the result where the same Monster
    /// objects are needed again.
    /// </summary>
    public static IEnumerable<Monster> All => [.. Ordinary, .. Special, .. Elite, .. Bosses];

    /// <summary>
    /// The strikes in this group all reach less than 4, the limit from which Strike marks the
    /// ground, so these blows are told only by motion and sound. Slams, lunges and volleys are
    /// marked at any reach.
    /// </summary>
    private static Monster[] Ordinary =>
        [
            new("30001", Shambler, "Walker", Scratch, Grapple),
            new("30002", Farmhand, "Walker", new Strike(Motion.Thrust, WindUp: 0.6f, Reach: 3.3f) { Arc = 80 }),
            new("30003", Sprinter, "Runner", Snatch),
            new("30004", Widow, "Hag", Scratch with { Reach = 2.8f, Harm = Harm.Chill }),
            new("30005", Docker, "Walker", Grapple with { Reach = 2.8f }, new Strike(Motion.Sweep, 0.6f, Reach: 2.8f)),
            new("30006", Sleeper, "Walker", Grapple with { WindUp = 0.4f }) { LiesInAmbush = true },
            new("30007", AnkleBiter, "Crawler", new Strike(Motion.Bite, 0.55f, Reach: 2.5f) { Harm = Harm.Hamstring }),
            new("30008", Cleaner, "Walker", Grapple with { Harm = Harm.Poison }),
            new("30009", Bloater, "Bloater", Grapple with { Reach = 2.9f })
            {
                // The burst is no part of the attack list. Grapple is skill 0, and the blast is
                // appended as skill 1 when the monster is equipped.
                Burst = new(Fuse: 1.3f, Radius: 4.5f, Force: 2.5f, Harm.Blast),
            },
            new("30010", Quarryman, "Walker", new Strike(Motion.Chop, WindUp: 0.7f, Reach: 3.2f) { Arc = 90 }),
            new(
                "30020",
                Spitter,
                "Spitter",
                new Volley(Motion.Spit, 0.8f, Missile.Glob, Speed: 13, Range: 16) { Harm = Harm.Poison }
            ),
            new("30021", LiveWire, "Walker", new Slam(Motion.Erupt, WindUp: 0.85f, Reach: 3.4f) { Harm = Harm.Shock }),
            new(
                "30035",
                Pouncer,
                "Runner",
                new Lunge(Motion.Grab, 0.6f, Distance: 6.5f, Speed: 17, Reach: 2.5f) { Leaps = true }
            ),
            new(
                "30047",
                Frostbitten,
                "Hag",
                new Volley(Motion.Thrust, WindUp: 0.85f, Missile.Icicle, Speed: 18, Range: 19)
                {
                    Harm = Harm.Chill,
                    Contact = EnemyBulletType.penetrate,
                    Sound = "Throw",
                }
            ),
        ];

    /// <summary>
    /// The thieves are ordinary strikes with another harm. The Wailer's cry flies 10.5 at speed 7,
    /// so it lasts 1.5 seconds, and being timed it then explodes over a radius of 3.5 even if it
    /// has met nobody.
    /// </summary>
    private static Monster[] Special =>
        [
            new("30014", Pickpocket, "Runner", Snatch with { Harm = Harm.Theft }),
            new("30051", Miser, "Bloater", Grapple with { WindUp = 0.7f, Reach = 3.3f, Harm = Harm.Theft }),
            new(
                "30054",
                Wailer,
                "Shrieker",
                new Volley(Motion.Erupt, WindUp: 0.9f, Missile.Cry, Speed: 7, Range: 10.5f)
                {
                    Harm = Harm.Gloom,
                    Blast = 3.5f,
                    IsTimed = true,
                    Sound = "Mark",
                }
            ),
        ];

    /// <summary>
    /// All three controllers occur here: the Brute and the Rammer get AI_Enemy_A, the Bilebag
    /// AI_Enemy_C, and the last two AI_Enemy_E, because each has a MarkedBomb. Their volley is
    /// skill 1 and goes through Attack2. The DrownedPriest's wisps copy Gloom with the kind of a
    /// plain wound, so they keep its colour and hit effect but do not blind; only the mark does.
    /// </summary>
    private static Monster[] Elite =>
        [
            new(
                "40001",
                Brute,
                "Brute",
                new Strike(Motion.Sweep, WindUp: 0.7f, Reach: 4.2f) { Arc = 160 },
                new Slam(Motion.Slam, WindUp: 1, Reach: 3.2f)
                {
                    Ahead = 2,
                    Force = 1.4f,
                    Harm = Harm.Concussion,
                }
            ),
            new(
                "40004",
                Rammer,
                "Brute",
                new Lunge(Motion.Grab, 0.95f, Distance: 12, Speed: 16, Reach: 3) { Harm = Harm.Concussion }
            ),
            new(
                "40009",
                Bilebag,
                "Bloater",
                new Mortar(Motion.Heave, 0.7f, Radius: 2.8f, FlightSeconds: 1.3f) { Harm = Harm.Poison }
            ),
            new(
                "40012",
                PowderMan,
                "Brute",
                new MarkedBomb(Motion.Claw, WindUp: 0.55f, Radius: 4.5f) { Harm = Harm.Blast, Force = 1.3f },
                new Volley(Motion.Brace, WindUp: 1, Missile.Rocket, Speed: 14, Range: 20)
                {
                    Harm = Harm.Blast,
                    Contact = EnemyBulletType.DaoDan,
                    Blast = 3.2f,
                    IsTimed = true,
                    Sound = "Fireball",
                    ImpactSound = "Blast",
                }
            ),
            new(
                "40015",
                DrownedPriest,
                "Spitter",
                new MarkedBomb(Motion.Erupt, WindUp: 0.6f, Radius: 4) { Harm = Harm.Gloom },
                new Volley(Motion.Sweep, WindUp: 0.9f, Missile.Wisp, Speed: 10, Range: 17)
                {
                    Harm = Harm.Gloom with { Kind = Harm.Wound.Kind },
                    Yaws = [-36, -18, 0, 18, 36],
                    Sound = "Fireball",
                }
            ),
        ];

    /// <summary>
    /// The Butcher has neither lobs nor spikes, so it gets AI_Enemy_A without the boss skills; the
    /// ThornChain of a Matriarch is what brings those in. A Matriarch's venom sets the colour of
    /// both rain and thorns, but the thorns take the kind of a plain wound, so only the rain
    /// poisons or blinds. Her six globs land one after another, with flight times from 1.1 to 1.5
    /// seconds.
    /// </summary>
    private static Monster[] Bosses =>
        [
            new(
                "40017",
                Butcher,
                "Boss",
                new Lunge(Motion.Chop, WindUp: 0.85f, Distance: 8, Speed: 14, Reach: 4.2f) { Harm = Harm.Hamstring },
                new Volley(Motion.Chop, WindUp: 1, Missile.Fissure, Speed: 15, Range: 18)
                {
                    Harm = Harm.Concussion,
                    Rolls = true,
                    Sound = "Slam",
                    ImpactSound = "Spikes",
                }
            ),
            Colossus("50009", Glutton, new Burst(Fuse: 2, Radius: 8, Force: 2, Harm.Blast)),
            Colossus("51009", Avalanche, new Burst(Fuse: 2, Radius: 9.5f, Force: 1.8f, Harm.Chill)),
            Matriarch("50010", BriarMother, Harm.Poison),
            Matriarch("51010", QueenOfMidnight, Harm.Gloom),
        ];

    /// <summary>
    /// The slam's centre lies 2.5 ahead and its radius is 5, so it harms from 7.5 in front to 2.5
    /// behind the monster. The sweep reaches 6, beyond the limit of 4, and so is marked on the
    /// ground as well.
    /// </summary>
    private static Monster Colossus(string id, Creature creature, Burst burst) =>
        new(
            id,
            creature,
            "Boss",
            new Strike(Motion.Sweep, WindUp: 0.9f, Reach: 6) { Arc = 170 },
            new Slam(Motion.Slam, WindUp: 1.2f, Reach: 5)
            {
                Ahead = 2.5f,
                Force = 1.2f,
                Harm = Harm.Concussion,
            }
        )
        {
            // With the sweep at 0 and the slam at 1, the blast becomes skill 2. An attack added
            // above moves it along, since it is appended after the list.
            Burst = burst,
        };

    // The rules fix the order: the blow at 7.5 or nearer, the venom, the spikes.
    private static Monster Matriarch(string id, Creature creature, Harm venom) =>
        new(
            id,
            creature,
            "Boss",
            new Strike(Motion.Sweep, WindUp: 1, Reach: 8) { Arc = 150 },
            new VenomRain(
                Motion.Spit,
                0.8f,
                Radius: 2.8f,
                new(0, 12),
                new(0, 8),
                new(-5, 10),
                new(5, 10),
                new(-4, 16),
                new(4, 16)
            )
            {
                Harm = venom,
                Force = 0.5f,
            },
            new ThornChain(WindUp: 0.7f, Radius: 2.2f, Count: 4)
            {
                Harm = venom with { Kind = Harm.Wound.Kind },
                Force = 0.6f,
            }
        );
}
