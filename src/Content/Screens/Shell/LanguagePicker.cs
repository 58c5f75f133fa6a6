using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Shell;

/// <summary>The choice of language under the logo, on a first run.</summary>
internal static class LanguagePicker
{
    /// <summary>Each language's name for itself, by its column.</summary>
    public static IReadOnlyDictionary<string, string> Names { get; } =
        new Dictionary<string, string>
        {
            ["English"] = "English",
            ["Chinese"] = "简体中文",
            ["HongKong"] = "繁體中文",
            ["Korea"] = "한국어",
            ["Japanese"] = "日本語",
        };

    public static SelectCountry Build(SceneObject screen, ImageBox logo)
    {
        SceneObject panel = screen.AddPanel("LanguagePicker", Place.Centre(0, -196, 680, 250)).Hidden();
        panel.SlidesIn(new(0, -80), 0.5f, byItself: true);
        panel.Add(new PreparedTween(0.5f, MakeRoom) { PlaysOnActivation = true });

        SceneObject row = panel.AddGrid("Languages", Place.TopRow(70, 64, inset: 24), 64, SelectCountry.Offered.Count);
        PushButton sure = panel.AddBlankButton("Sure", Place.Bottom(0, 32, 260, 56), ButtonStyle.Primary);
        sure.OnClicked(() => Picker().Sure()).WithKey(Key.Enter);
        return panel.Add(
            new SelectCountry
            {
                selectText = panel.AddLabel("Prompt", Place.TopRow(16, 42, inset: 24), TextStyle.Heading.Centred),
                sureText = sure.Owner.AddLabel("Text", Place.Fill(8), TextStyle.Heading.Centred.In(Ink.Night)),
                ons = [.. SelectCountry.Offered.Select(AddLanguage)],
            }
        );

        SelectCountry Picker() => panel.Require<SelectCountry>();

        void MakeRoom(SceneObject _, float amount) =>
            (logo.Owner.LocalPosition, logo.Owner.LocalScale) = (new(0, 140 * amount, 0), new(1 - 0.22f * amount));

        SceneObject AddLanguage(string column, int index)
        {
            SceneObject choice = row.AddShape(column, Place.Fill(), Ink.Raised, 8).Edged(Ink.Accent, 3).Owner;
            choice.Add(new PushButton()).OnClicked(() => Picker().UpteLangue(index));
            choice.AddLabel("Name", Place.Fill(8), TextStyle.Heading.Centred.In(Ink.Accent), Names[column]);
            SceneObject cover = choice.AddShape("Unchosen", Place.Fill(-0.5f), Ink.Card, 8).Edged().Owner;
            cover.AddLabel("Name", Place.Fill(8), TextStyle.Heading.Centred.In(Ink.Muted), Names[column]);
            return cover;
        }
    }
}
