/// <summary>A text that stands in the scene itself, and not on an overlay.</summary>
public interface ISceneText
{
    string Text { get; set; }
}
