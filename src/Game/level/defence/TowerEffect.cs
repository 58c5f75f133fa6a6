/// <summary>A tower's beam, which flickers for a moment and is gone.</summary>
public sealed class TowerEffect : Component
{
    public required Line line { get; init; }

    /// <summary>The flare at the beam's start.</summary>
    public required SceneObject effect2 { get; init; }

    // It flickers so many times, for so long each, and moves on by so much.
    public required int times { get; init; }
    public required float time { get; init; }
    public required float offsetY { get; init; }

    public void Open(Vector3 pos1, Vector3 pos2)
    {
        line.Points.Clear();
        line.Points.AddRange(pos1, pos2);
        effect2.Position = pos1;
        Owner.Active = true;
        Run(Flicker());
    }

    private IEnumerable<Wait> Flicker()
    {
        line.Phase = 0;
        for (int i = 0; i < times; i++)
        {
            yield return Wait.Seconds(time);
            line.Phase += offsetY;
        }
        Owner.Active = false;
    }
}
