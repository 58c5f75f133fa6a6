using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Playtest.Harness;

/// <summary>A role for monsters to practise on. It runs on the real rules, but has no luck and so never dodges.</summary>
public static class SparringPartner
{
    private const int AnimationLayers = 4;
    private const int HitEffects = 8;

    private static readonly AnimationGraph Motionless = new(
        "Sparring partner",
        [.. Enumerable.Repeat(new GraphLayer([new("Idle")]), AnimationLayers)]
    );

    /// <summary>Puts it in the place of the first role, with ailments that last two seconds and hits that show nothing.</summary>
    public static RunSetup WithSparringPartner(this RunSetup setup) =>
        setup
            .WithTable("Role", "Name,Hp,Speed,Vit,Stomach", $"{RoleIds.First},150,50,100,200")
            .WithTable("RoleFeatures", "Name,WalkVitTime,IdleVitTime,IdleHpTime", $"{RoleIds.First},1#1,1#1,1#1")
            .WithTable(
                "Buffs",
                ["Id,MaxTime,ChangeTime", .. Enum.GetValues<BuffType>().Select(type => $"{(int)type},2,1")]
            )
            .WithTable("CommonEffects", ["Id,Path,RecycleTime", .. HitEffectIds.Select(id => $"{id},Sparring/,1")])
            .WithFixtures(library =>
            {
                library.AddTemplate(Consts.P_RolePrefab + RoleIds.First, Build);
                foreach (string id in HitEffectIds)
                    library.AddTemplate($"Sparring/{id}", _ => { });
            });

    private static IEnumerable<string> HitEffectIds => Enumerable.Range(0, HitEffects).Select(n => $"HitEffect{n}");

    private static void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = (Consts.T_Player, Layers.Player);
        Bystander.Figure.AddTo(root);
        root.Add(new AnimationMachine(Motionless));
        root.Add(new CharacterMover { Radius = 0.5f, Height = 2.7f });
        root.Add<RoleBase>();
    }
}
