namespace SmallHours.Content.Kit.Rigs;

/// <summary>The paths of the one skeleton that roles and monsters share. At rest no bone is turned and limbs hang down.</summary>
public static class Bones
{
    /// <summary>On the ground between the feet.</summary>
    public const string Root = "Bip001";
    public const string Pelvis = Root + "/Bip001 Pelvis";
    public const string Spine = Pelvis + "/Bip001 Spine";

    /// <summary>Turns at the waist, and carries the torso, the arms and the neck.</summary>
    public const string Chest = Spine + "/Bip001 Spine1";

    /// <summary>Stays with the torso when the head turns, so a weapon can be slung from it.</summary>
    public const string Neck = Chest + "/Bip001 Neck";
    public const string Head = Neck + "/Bip001 Head";

    /// <summary>The middle of the fist. A weapon in it points along +Z with +Y up.</summary>
    public static readonly string WeaponHand = Hand(Side.Right);

    public static string UpperArm(Side side) => $"{Chest}/{Name(side, "UpperArm")}";

    public static string Forearm(Side side) => $"{UpperArm(side)}/{Name(side, "Forearm")}";

    public static string Hand(Side side) => $"{Forearm(side)}/{Name(side, "Hand")}";

    public static string Thigh(Side side) => $"{Pelvis}/{Name(side, "Thigh")}";

    public static string Calf(Side side) => $"{Thigh(side)}/{Name(side, "Calf")}";

    /// <summary>The same bone on the other side of the body; a bone in the middle is its own twin.</summary>
    public static string Twin(string path) =>
        path.Contains(" L ", StringComparison.Ordinal) ? path.Replace(" L ", " R ") : path.Replace(" R ", " L ");

    private static string Name(Side side, string part) => $"Bip001 {(side == Side.Left ? 'L' : 'R')} {part}";
}

/// <summary>A side of the body. Its value is the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
