/*
 * Turns a creature and its attacks into a working monster. Build fills an object with the look,
 * movement, animation and hit point, then has an Armoury make the controller from the attacks and
 * adds that last. The animation graph is made once from the same attack list and reused for each
 * object built. The constructor's values are only read, so one Monster can build many objects.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>A creature with its attacks: all of a monster but the numbers in its row of the table.</summary>
/// <param name="voice">The family of its sounds.</param>
internal sealed class Monster(string id, Creature creature, string voice, params Attack[] attacks)
{
    // However low or thin it is, a shot that looks as if it hits must hit.
    private const float LeastRadius = 0.6f;
    /// <summary>
    /// Applied in Build to crawlers and other low bodies, whose own height would let shots pass
    /// over them.
    /// </summary>
    private const float LeastHeight = 2.4f;

    private static readonly Mesh MapDot = MeshBuilder.Plain(
        "Monster on the map",
        m =>
        {
            m.Disc(default, 1, Color.White, sides: 8);
            m.Ring(default, 1, 1.25f, Palette.Dark, sides: 8);
        }
    );

    public string Id => id;
    public Creature Creature => creature;
    public string Voice => voice;
    public IReadOnlyList<Attack> Attacks => attacks;
    public Burst? Burst { get; init; }
    public bool LiesInAmbush { get; init; }

    /// <summary>
    /// Made on the first Build, so monsters that are never built cost nothing.
    /// </summary>
    private AnimationGraph Graph => field ??= MakeGraph();

    public void Build(SceneObject root)
    {
        Physique physique = creature.Physique;
        // A torso 1.1 wide at a Size of 1 gives 0.66, while one of 0.58 gives 0.348 and is raised
        // to 0.6. Mover, walker, map marker and ambush quake all use the result.
        float radius = Math.Max(LeastRadius, physique.Torso.X * physique.Size * 0.6f);
        float height = Math.Max(LeastHeight, physique.Height);
        (root.Tag, root.Layer) = (Consts.T_Enemy, Layers.Enemy);

        SceneObject eyes = creature.AddTo(root, Color.White);
        // A single tint offers nothing to choose from, so no picker is added.
        if (creature.Tints.Count > 1)
            root.Add(new RandomTint(creature.Tints));
        root.Add(new CharacterMover { Radius = radius, Height = height });
        root.Add(new Walker { Radius = radius });
        root.Add(new AnimationMachine(Graph));
        root.Add(new EnemyBase { hitPos = root.AddChild("Hit point", new(0, creature.ChestHeight, 0)) });

        AI_EnemyAbs controller = new Armoury(root, this).MakeController(AddMapMarker(root, radius));
        // The controller gets its effects before it is added to the object, so that they are in
        // place when it starts.
        controller.eyeEffect = eyes;
        if (LiesInAmbush)
            controller.showEffect = root.AddQuake(radius * 3);
        root.Add(controller);
    }

    private static SceneObject AddMapMarker(SceneObject root, float radius)
    {
        // The dot has a radius of 1, so a scale of twice the body's radius makes it wider than the
        // monster itself and easier to see on the map.
        SceneObject marker = root.AddChild("Map marker", new(0, 2 + radius, 0));
        (marker.Layer, marker.LocalScale) = (Layers.MapEnemies, new(2 * radius));
        marker.Add(new Model(MapDot, Materials.Unlit) { Tint = Attack.Danger, CastsShadow = false });
        return marker;
    }

    private AnimationGraph MakeGraph()
    {
        var graph = new MonsterGraph(creature);
        // Each attack passes its index to both animations, so the order of the attacks is part of
        // the graph and has to match the order the controller uses.
        foreach (var (index, attack) in attacks.Index())
            graph.WithAttack(attack.Animate(creature, index), attack.FollowThrough(creature, index));
        if (LiesInAmbush)
            graph.WithAmbush();
        // Without a burst this passes null, and the graph gets no animation for one.
        return graph.Build(id, Burst?.Animate(creature));
    }

    private sealed class RandomTint(IReadOnlyList<Color> tints) : Component
    {
        /// <summary>
        /// Needs a Skin on the same object at creation, so it has to be added after the creature's
        /// look. The upper bound must be exclusive to keep the index within the list.
        /// </summary>
        protected override void OnCreated() => Owner.Require<Skin>().Color = tints[World.Dice.Range(0, tints.Count)];
    }
}
