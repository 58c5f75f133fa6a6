using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Lobby;

/// <summary>The icon and name of a kind of match, looked up whenever it is shown.</summary>
internal sealed class MatchBadge(Func<MatchChoice?> match, SceneObject survival, SceneObject defence) : Component
{
    /// <param name="place">Its height is the icon's.</param>
    public static void AddTo(SceneObject parent, Place place, Func<MatchChoice?> match)
    {
        SceneObject badge = parent.AddGroup("Match", place);
        badge.Add(new MatchBadge(match, Face(Icons.Moon, "NetUI_SurMode"), Face(Icons.Shield, "NetUI_DefMode")));

        SceneObject Face(Icon icon, string textKey)
        {
            float side = place.Size.Y;
            SceneObject face = badge.AddGroup("Face").Hidden();
            face.AddIcon(icon, Place.Left(0, 0, side, side), Ink.Accent);
            face.AddCaption(textKey, Place.Fill(side * 1.35f, 0, 0, 0), TextStyle.Body.Sized(side * 0.8f));
            return face;
        }
    }

    protected override void OnFrame()
    {
        MatchChoice? shown = match();
        survival.Active = shown == MatchChoice.Survival;
        defence.Active = shown == MatchChoice.Defence;
    }
}
