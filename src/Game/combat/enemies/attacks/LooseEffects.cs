namespace GameEngine.ObjectSystem;

/// <summary>
/// The parts of a template that have been let go of so that they stay put while their owner moves on. It knows where
/// each belongs, and takes them along when the owner is destroyed.
/// </summary>
public sealed class LooseEffects
{
    private Dictionary<SceneObject, Home>? homes;

    /// <summary>Shows an effect from its start, even if it is still switched on from the last time.</summary>
    public static void Replay(SceneObject? effect)
    {
        effect?.Active = false;
        effect?.Active = true;
    }

    public void Detach(SceneObject effect)
    {
        if (effect.Parent is not { } parent)
            return;
        (homes ??= []).TryAdd(effect, new(parent, effect.LocalPosition, effect.LocalRotation));
        effect.SetParent(null);
    }

    /// <summary>Detaches an effect and leaves it, switched off, at a point.</summary>
    public void Place(SceneObject effect, Vector3 position)
    {
        effect.Active = false;
        Detach(effect);
        effect.Position = position;
    }

    public void ShowAt(SceneObject effect, Vector3 position)
    {
        Place(effect, position);
        effect.Active = true;
    }

    /// <summary>Hides an effect and returns it to where it was first detached from.</summary>
    public void PutAway(SceneObject? effect)
    {
        effect?.Active = false;
        if (effect is null || homes is null || !homes.TryGetValue(effect, out Home home))
            return;
        effect.SetParent(home.Parent);
        (effect.LocalPosition, effect.LocalRotation) = (home.Position, home.Rotation);
    }

    /// <summary>Puts an effect away, at its resting place if it is one of those listed.</summary>
    public void PutAway(SceneObject? effect, List<SceneObject> listed, List<SceneObject> restingPlaces)
    {
        PutAway(effect);
        if (effect is not null && listed.IndexOf(effect) is >= 0 and int index)
            (effect.Position, effect.Rotation) = (restingPlaces[index].Position, restingPlaces[index].Rotation);
    }

    public void PutAway(SceneObject[] effects)
    {
        foreach (SceneObject effect in effects)
            PutAway(effect);
    }

    public void DestroyAll()
    {
        foreach (SceneObject effect in homes?.Keys.Where(static effect => effect.Parent is null) ?? [])
            effect.Destroy();
    }

    private readonly record struct Home(SceneObject Parent, Vector3 Position, Quaternion Rotation);
}
