/*
 * Shows a number at a world position, lets it drift, and keeps it for reuse. SetPos must come
 * first, as it sets the parent of the visible numbers and makes the pool. UseFont takes a number
 * from the pool or makes one, writes it in the digits of its kind and starts the tweens, and
 * movePool takes it back at the end.
 */
namespace GameEngine.View;

public enum FlowFontType
{
    PlayerOnHurt = 0,
    MonsterOnHurt = 1,
    OnCrit = 2,
    AddHp = 3,
}

/// <summary>Floats combat numbers. Their font keeps its three further sets of digits on letters.</summary>
public sealed class UseBattleFont : JwSingleton<UseBattleFont>
{
    private const string PlainDigits = "0123456789";
    /// <summary>
    /// The place of a letter is its digit: A is 0 and J is 9.
    /// </summary>
    private const string addHpText = "ABCDEFGHIJ";
    private const string monsterOnHurtText = "KLMNOPQRST";
    private const string critText = "abcdefghij";
    private const float moveX = 100;
    private const float moveY = 60;

    private readonly Dictionary<int, SceneObject> UINameDictionary = [];
    private SceneObject parentPos = null!;
    private SceneObject pool = null!;

    /// <summary>The template of a name tag.</summary>
    public static Template UIName => World.Resources.Load<Template>("UI/Prefabs/UIName");

    /// <summary>Says under what the numbers show.</summary>
    public void SetPos(SceneObject tr)
    {
        (parentPos, pool) = (tr, World.Objects.Create("UseBelletFontPos"));
        pool.Active = false;
    }

    /// <param name="times">The seconds that it drifts.</param>
    public void UseFont(int txt, Vector3 pos, FlowFontType fType, float times)
    {
        // A minus sign would give an index of -3 in the digit string.
        ArgumentOutOfRangeException.ThrowIfNegative(txt);
        if (World.View.MainCamera is not { } camera)
            return;

        (string prefix, string digits, Vector3 drift) = fType switch
        {
            FlowFontType.PlayerOnHurt => ("-", PlainDigits, new Vector3(-moveX, moveY, 0)),
            FlowFontType.MonsterOnHurt => ("*", monsterOnHurtText, new Vector3(moveX, moveY, 0)),
            FlowFontType.OnCrit => ("", critText, new Vector3(0, moveY * 1.5f, 0)),
            FlowFontType.AddHp => ("+", addHpText, new Vector3(0, moveY / 2, 0)),
            _ => throw new ArgumentOutOfRangeException(nameof(fType)),
        };

        SceneObject number = pool.Children.FirstOrDefault() ?? World.Instantiate("UI/Prefabs/BattleFont");
        // Leaving the pool is what keeps the next call from taking the same number.
        number.SetParent(parentPos, keepWorldPose: false);
        number.LocalScale = Vector3.One;
        number.Require<Widget>().ScreenPosition = camera.WorldToScreen(pos).AsVector2();
        number.Child("IsCirt").Active = fType == FlowFontType.OnCrit;
        // 205 as MonsterOnHurt becomes *MKP, since 2, 0 and 5 pick M, K and P.
        number.Child("FontNum").Require<Label>().Text =
            prefix + string.Concat(FormattableString.Invariant($"{txt}").Select(digit => digits[digit - '0']));

        if (fType == FlowFontType.OnCrit)
        {
            number.TweenScale(3, 0.1f).Then(() => number.TweenScale(1, 0.1f));
            JwEventCenter.Instance.SendEvent("DoUICamera");
        }
        // The drift starts from the place just set on the screen, so this has to follow the
        // positioning above.
        number.TweenLocalPosition(number.LocalPosition + drift, times).Then(() => movePool(number));
    }

    public void movePool(SceneObject go) => go.SetParent(pool, keepWorldPose: false);

    /// <summary>
    /// Throws if the key is already there.
    /// </summary>
    public void SetUIName(int key, SceneObject tag) => UINameDictionary.Add(key, tag);

    /// <summary>
    /// Throws for an unknown key.
    /// </summary>
    public SceneObject GetUIName(int id) => UINameDictionary[id];

    public void AddUIName(SceneObject character) { }
}
