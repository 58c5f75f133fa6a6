/// <summary>The card that opens a level: time, place and target, typed out one after another.</summary>
public sealed class LevelInfo : Component
{
    public required Label timeText { get; init; }
    public required Label addresText { get; init; }
    public required Label targetText { get; init; }
    public required Label luckText { get; init; }
    public required Color endColor { get; init; }

    private static Language Texts => Language.Instance;

    public static string Get12Hour(int b) => TimeSystemUI.Get12Hour(b);

    public void Init()
    {
        timeText.Text = addresText.Text = targetText.Text = luckText.Text = "";
        Owner.Active = false;
    }

    /// <param name="xmlName">The level id of the map.</param>
    /// <param name="aType">0 for survival, else a story level's type.</param>
    /// <param name="number">How many a story level asks for.</param>
    /// <param name="timea">How many hours it asks for.</param>
    public void Show(int hours, string xmlName, int aType, int number, int timea)
    {
        string time = $"{Texts.GetText("TimeText")}: {Get12Hour(hours + 1)}";
        string place = $"{Texts.GetText("AddressText1")}: {Texts.GetText("LevelNameText" + xmlName)}";
        string target = $"{Texts.GetText("TargetText")} {TargetLine(aType, number, timea)}";

        Owner.Active = true;
        timeText
            .TweenTyped(time, 0.8f)
            .Then(() => addresText.TweenTyped(place, 0.8f).Then(() => targetText.TweenTyped(target, 1.5f)));
    }

    public void Show3() => luckText.TweenTyped(Texts.GetText("GoodLuckly") + "·········", 1);

    public void CloseColor()
    {
        foreach (Label line in (Label[])[timeText, addresText, targetText])
            line.TweenColor(endColor, 1);
    }

    private static string TargetLine(int showType, int num, int time) =>
        showType switch
        {
            0 => Texts.GetText("filmType0"),
            1 => Texts.GetText("filmType1"),
            2 => Texts.GetText("filmType2").Replace("*", $"{num}"),
            3 => Texts.GetText("filmType3").Replace("*", $"{num}"),
            4 => Texts.GetText("filmType4").Replace("*", $"{time}"),
            5 => Texts.GetText("filmType5"),
            5001 => Texts.GetText("filmType5001"),
            _ => "",
        };
}
