using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>Keeps a panel out of reach while an advert is fetched and shown.</summary>
public static class AdvertCover
{
    public static AdvertOffer AddTo(SceneObject panel)
    {
        SceneObject cover = panel.AddScrim("Loading").Hidden();
        cover.AddCaption("LoadingText", Place.Centre(400, 40), TextStyle.Heading.Centred.Outlined);
        return new AdvertOffer(cover);
    }
}
