/// <summary>The layers that scene objects lie on, for physics queries, collision switches and cameras.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Obstacles that stop a role, apart from one that is allowed to climb through them.</summary>
    public const int SceneBlock = 8;
    public const int Enemy = 9;
    public const int Building = 10;

    /// <summary>Volumes that the follow camera must see past.</summary>
    public const int CameraMask = 11;
    public const int Player = 12;
    public const int Supply = 13;
    public const int Npc = 14;

    public const int MapPlan = 18;
    public const int MapProps = 19;
    public const int MapEnemies = 20;
    public const int MapDetail = 26;
    public const int MapGoals = 27;

    /// <summary>What the main camera draws: everything but the minimap's markers.</summary>
    public static LayerSet Scene => new(~LayerSet.Of(MapPlan, MapProps, MapEnemies, MapDetail, MapGoals).Bits);

    public static LayerSet Named(string name) =>
        LayerSet.Of(
            name switch
            {
                "L_Enemy" => Enemy,
                "Block" => SceneBlock,
                "L_Bulid" => Building,
                "L_CamerMask" => CameraMask,
                "L_Player" => Player,
                "L_Supply" => Supply,
                "L_NPC" => Npc,
                _ => throw new ArgumentException($"No layer is named \"{name}\".", nameof(name)),
            }
        );
}
