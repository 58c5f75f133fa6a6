using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>A development aid: puts a forum button that leads nowhere over any scene, to try pointer and font with.</summary>
public sealed class Demo : Component
{
    protected override void OnCreated()
    {
        SceneObject overlay = Owner.AddChild("Demo").Add(new Overlay()).Owner;
        ButtonStyle style = ButtonStyle.Secondary;
        PushButton button = overlay.AddBlankButton("Forum", Place.TopLeft(50, 50, 300, 100), style);
        button.Owner.AddLabel("Text", Place.Fill(), new TextStyle(50, style.Content).Centred, "论坛");
    }
}
