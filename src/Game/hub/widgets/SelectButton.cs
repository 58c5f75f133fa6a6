/// <summary>Gives the button beside it a look for when it is chosen, and one for when it is not.</summary>
public sealed class SelectButton : Component
{
    public bool Selected;
    public SceneObject? SelectedImg;
    public Label? BtnText;
    public Color SelectedColor;
    public Color UnSelectedColor;

    public void updateView()
    {
        SelectedImg?.Active = Selected;
        BtnText?.Color = Selected ? SelectedColor : UnSelectedColor;
    }
}
