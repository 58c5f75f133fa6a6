using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>Large words across the top of the fight. They start hidden, and a prepared tween brings them in.</summary>
public static class Banners
{
    public static Label AddTo(SceneObject parent, string name, Color color, float y)
    {
        Label words = parent.AddLabel(
            name,
            Place.Top(0, y, 720, 60),
            TextStyle.Banner.Sized(42).Centred.Outlined.In(color)
        );
        words.Owner.AddShape("Rule", Place.Bottom(0, -2, 180, 3), color, 1.5f);
        words.Owner.SlidesIn(new(-120, 0));
        return words.Hidden();
    }

    /// <summary>A banner that reads the text of a key.</summary>
    public static PreparedTween AddCaptioned(SceneObject parent, string textKey, Color color, float y)
    {
        Label words = AddTo(parent, textKey, color, y);
        words.Owner.Add(new Caption(words));
        return words.Owner.Require<PreparedTween>();
    }
}
