/// <summary>The words that float up from whatever has just been picked up.</summary>
public static class PickupMessages
{
    private const int Style = 1;

    private static readonly Color GemColor = new(0.54f, 0.83f, 1);

    /// <summary>
    /// Gold shows for 1 second and gems for 3.
    /// </summary>
    public static void ShowGold(SceneObject at, int amount) =>
        ShowGain(at, Define.Tip_GoldText, amount, 1, Color.White);

    public static void ShowGems(SceneObject at, int amount) => ShowGain(at, Define.Tip_Gem, amount, 3, GemColor);

    public static void ShowProp(SceneObject at, propType type)
    {
        // Null covers two cases that are told apart below: Gemp, and every type without words of
        // its own.
        string? textKey = type switch
        {
            propType.Food => Define.Tip_EatFoodText,
            propType.Battery => Define.Tip_BatteryText,
            propType.Drink => Define.Tip_DrinkText,
            propType.Grenade => Define.Tip_GrenadeText,
            propType.Drug => Define.Tip_DrugText,
            _ => null,
        };
        // A prop counts as one, so food shows its text with " + 1". Gemp is shown as a single gem
        // in the gem colour. The rest get the Tip_AmmoMax text with no amount, sent under a
        // different event from the gains.
        if (textKey is not null)
            ShowGain(at, textKey, 1, 1.5f, Color.Green);
        else if (type == propType.Gemp)
            ShowGems(at, 1);
        else
            Send(Define.EvtId_ShowMessage_0o, new(at, Define.Tip_AmmoMax, "", 2, Color.White, Style));
    }

    /// <summary>
    /// Invariant formatting writes the amount the same way in every culture: 25 becomes " + 25".
    /// </summary>
    private static void ShowGain(SceneObject at, string textKey, int amount, float seconds, Color color) =>
        Send(
            Define.EvtId_ShowMessage2_0o,
            new(at, textKey, FormattableString.Invariant($" + {amount}"), seconds, color, Style)
        );

    private static void Send(string eventName, MessagInfoParams message) =>
        JwEventCenter.Instance.SendEvent(eventName, message);
}
