/// <summary>One player's card in the team panel. It shows that player's role as this device plays it.</summary>
public sealed class NetFigthtingBigUI : Component
{
    public const string Portraits = "_PreNet/UI/head/";

    public NetGamePlayer gamePlayer = null!;

    private Tween healthSlide;
    private Tween vitalitySlide;
    private Tween hungerSlide;

    public ImageBox HP { get; private set; } = null!;
    public ImageBox Hunger { get; private set; } = null!;

    /// <summary>Only the local player's card has one.</summary>
    public ImageBox? Vit { get; private set; }
    public SceneObject hungerWarring { get; private set; } = null!;

    /// <summary>
    /// Needs gamePlayer to be set, since the portrait path and the label come from it. Run it
    /// before the Update methods: until then HP, Hunger and hungerWarring are null.
    /// </summary>
    public void InitUI()
    {
        ImageAt("HeadBg/HeadImage").Picture = World.Resources.Load<IPicture>(Portraits + gamePlayer.roleName);
        PlayerLabels.Show(
            gamePlayer.playerP,
            Owner.Child("HeadBg/PlayerP/Text").Require<Label>(),
            ImageAt("HeadBg/PlayerP")
        );
        (HP, Hunger) = (ImageAt("HPBg/HP"), ImageAt("HungerBg/Hunger"));
        hungerWarring = Owner.Child("HungerBg/Warring");
        if (gamePlayer == LobbyManager.instan.mainGamePlayer)
            Vit = ImageAt("VitBg/Vit");
    }

    public void UpdateHP(float a) => Slide(ref healthSlide, HP, a, 0.2f);

    /// <summary>
    /// On a teammate's card Vit is null, so this moves nothing and leaves a default tween behind.
    /// The shorter time, 0.05 seconds against 0.2, makes this bar trail its value less than the
    /// other two.
    /// </summary>
    public void UpdateVit(float a) => Slide(ref vitalitySlide, Vit, a, 0.05f);

    public void UpdateHunger(float a) => Slide(ref hungerSlide, Hunger, a, 0.2f);

    public void UpdateHungerColor(Color color) => Hunger.Color = color;

    public void OpenHungerWaring() => hungerWarring.Active = true;

    public void CloseHungerWaring() => hungerWarring.Active = false;

    // Hot.
    private static void Slide(ref Tween slide, ImageBox? bar, float share, float seconds)
    {
        // Stops the slide still running on this bar, or two tweens would write its fill at once.
        // The first call kills a default Tween, as no slide has been stored yet.
        slide.Kill();
        slide = bar?.TweenFill(share, seconds) ?? default;
    }

    private ImageBox ImageAt(string path) => Owner.Child(path).Require<ImageBox>();
}
