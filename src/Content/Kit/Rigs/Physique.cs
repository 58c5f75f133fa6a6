namespace SmallHours.Content.Kit.Rigs;

/// <summary>The proportions of a figure. The defaults make a person some 2.6 units tall.</summary>
public sealed record Physique
{
    public static Physique Average { get; } = new();

    /// <summary>The length of a thigh, and of a calf with its foot.</summary>
    public float Leg { get; init; } = 0.52f;

    /// <summary>The length of an upper arm, and of a forearm.</summary>
    public float Arm { get; init; } = 0.44f;

    /// <summary>The thickness of arms and legs.</summary>
    public float Limb { get; init; } = 0.25f;

    /// <summary>Width at the shoulders, height from the waist, and depth.</summary>
    public Vector3 Torso { get; init; } = new(0.84f, 0.82f, 0.5f);

    /// <summary>The width of the waist.</summary>
    public float Waist { get; init; } = 0.7f;

    public float Head { get; init; } = 0.64f;

    /// <summary>From 0, the head on top of the shoulders, to 1, jutting from the chest.</summary>
    public float Hunch { get; init; }

    /// <summary>Scales the whole figure, and whatever it holds.</summary>
    public float Size { get; init; } = 1;

    public float HipHeight => 2 * Leg;
    public Vector3 Neck => new(0, Torso.Y - Hunch * Head * 0.45f, 0.04f + Hunch * (Torso.Z + Head * 0.4f) / 2);
    public float Height => (HipHeight + Neck.Y + Head) * Size;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public float ForearmReach => Arm + Limb * 0.3f;

    public Vector3 Shoulder(Side side) => new((int)side * (Torso.X + Limb * 0.8f) / 2, Torso.Y - Limb * 0.6f, 0);

    public Vector3 Hip(Side side) => new((int)side * (Waist - Limb * 1.1f) / 2, 0, 0);

    /// <summary>Adds the bare bones below <paramref name="figure"/>.</summary>
    public void AddSkeleton(SceneObject figure)
    {
        figure.AddChild(Bones.Root).LocalScale = new(Size);
        Add(Bones.Pelvis, new(0, HipHeight, 0));
        Add(Bones.Spine, Vector3.Zero);
        Add(Bones.Chest, Vector3.Zero);
        Add(Bones.Neck, Neck);
        Add(Bones.Head, Vector3.Zero);
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            Add(Bones.UpperArm(side), Shoulder(side));
            Add(Bones.Forearm(side), new(0, -Arm, 0));
            Add(Bones.Hand(side), new(0, -ForearmReach, 0));
            Add(Bones.Thigh(side), Hip(side));
            Add(Bones.Calf(side), new(0, -Leg, 0));
        }

        void Add(string path, Vector3 at)
        {
            int slash = path.LastIndexOf('/');
            figure.Child(path[..slash]).AddChild(path[(slash + 1)..], at);
        }
    }
}
