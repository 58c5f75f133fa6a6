using SmallHours.Content.Kit.Rigs;
using static GameEngine.ObjectSystem.EnemyAnimation;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>Joins a creature's clips into the states and parameters that the enemy rules know.</summary>
public sealed class MonsterGraph(Creature creature)
{
    /// <summary>The second half of an attack. It goes by the last name that the rules count as attacking.</summary>
    internal const string FollowThrough = "Attack5";

    private const string Idle = "Idle";
    private const float Snap = 0.05f;
    private const float SinkingStarts = 2;
    private const float SinkingEnds = 4;
    private const float SinkingPerSize = 3.5f;

    private readonly List<GraphState> states =
    [
        new(Idle, creature.Bearing.Idle) { IsScattered = true },
        new(Move, creature.Walk) { IsScattered = true },
    ];

    private readonly List<Transition> transitions = [];
    private int attackCount;

    /// <summary>Adds the next attack. A follow-through that loops is held for as long as a boss's spikes last.</summary>
    public MonsterGraph WithAttack(Clip clip, Clip? followThrough = null)
    {
        string name = Variant(EnemyAnimation.Attack, attackCount++);
        states.Add(new(name, clip));
        transitions.Add(Transition.To(name).On(name).Unless(IsDead));
        transitions.Add(Transition.To(followThrough is null ? Idle : FollowThrough).From(name).AtEnd().Over(Snap));
        if (followThrough is null)
            return this;

        states.Add(new(FollowThrough, followThrough));
        Transition done = Transition.To(Idle).From(FollowThrough);
        transitions.Add(followThrough.Loops ? done.Unless(IsJinCi).Over(0.4f) : done.AtEnd());
        return this;
    }

    /// <summary>Lets it lie as if dead, and get up.</summary>
    public MonsterGraph WithAmbush()
    {
        states.Add(new(Hide, Clip.Still(Moves.OnBack(creature.Physique))));
        states.Add(new(Show, Moves.GetUp(creature.Physique, creature.Bearing.Stance, seconds: 0.9f)));
        transitions.Add(Transition.To(Hide).On(Hide).Unless(IsDead).Over(0));
        transitions.Add(Transition.To(Show).On(Show).Unless(IsDead).Over(0));
        transitions.Add(Transition.To(Idle).From(Show).AtEnd());
        return this;
    }

    /// <param name="swelling">What it does when it is killed, if it does not fall.</param>
    public AnimationGraph Build(string name, Clip? swelling = null)
    {
        if (swelling is null)
            AddDeaths();
        else
        {
            states.Add(new(Dead, swelling));
            transitions.Insert(0, Transition.To(Dead).If(IsDead));
        }

        AddFlinches();
        transitions.Add(Transition.To(Move).From(Idle).If(Move).Over(0.18f));
        transitions.Add(Transition.To(Idle).From(Move).Unless(Move).Over(0.18f));
        return new AnimationGraph(name, new GraphLayer(states, transitions), Legs());
    }

    private void AddDeaths()
    {
        foreach (var (index, fall) in creature.Bearing.Deaths(creature.Physique).Index())
        {
            string name = Variant(Dead, index);
            states.Add(
                new(
                    name,
                    Sinking(fall)
                        .Calling<Skin>(fall.Length * 0.6f, skin => skin.Owner.Child(Figure.EyesPath).Active = false)
                )
            );
            transitions.Insert(0, Transition.To(name).On(name).Over(Snap));

            // One that is killed where it lies in ambush does not stand up to fall.
            if (states.Exists(state => state.Name == Hide))
                transitions.Insert(0, Transition.To(Hide).From(Hide).On(name).Over(0));
        }
    }

    // The rules sink every body by the same depth, which would leave a great one to vanish in plain sight.
    private Clip Sinking(Clip fall)
    {
        Pose down = fall.Keys[^1].Pose;
        Pose buried = down.Plus(Pose.Rest.Move(Bones.Root, new(0, -SinkingPerSize * (creature.Physique.Size - 1), 0)));
        return new([.. fall.Keys, new(SinkingStarts, down), new(SinkingEnds, buried)]);
    }

    private void AddFlinches()
    {
        string[] flinches = [Hurt, Variant(Hurt, 1)];
        foreach (var (name, side) in flinches.Zip([Side.Left, Side.Right]))
        {
            states.Add(new(name, Moves.Flinch(creature.Bearing.Stance, side)));
            transitions.Add(Transition.To(name).From(Idle, Move).On(name).Unless(IsDead).Over(Snap));
        }
        transitions.Add(Transition.To(Idle).From(flinches).AtEnd());
    }

    // The rules keep a monster walking while it flinches, so its legs have a layer of their own and never slide.
    private GraphLayer Legs() =>
        new(
            [new("Still"), new("Striding", creature.Walk) { IsScattered = true }],
            Transition.To("Striding").From("Still").If(Move).Unless(IsDead).Over(0.18f),
            Transition.To("Still").Unless(Move).Over(0.18f),
            Transition.To("Still").If(IsDead)
        )
        {
            Mask = [Bones.Thigh(Side.Left), Bones.Thigh(Side.Right)],
        };
}
