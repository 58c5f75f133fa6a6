/// <summary>How full a role's bars are. Each runs from the weakest role to the strongest, so that small differences show.</summary>
public readonly record struct RoleStrengths(float Hp, float Speed, float Vit, float Luk, float Stomach)
{
    public static RoleStrengths Of(RoleArgs role) =>
        new(
            Share(role.Hp, least: 110, span: 110),
            Share(role.Speed, least: 40, span: 30),
            Share(role.Vit, least: 90, span: 80),
            Share(role.Luk, least: 5, span: 65),
            Share(role.Stomach, least: 160, span: 90)
        );

    private static float Share(int value, float least, float span) => (value - least) / span;
}
