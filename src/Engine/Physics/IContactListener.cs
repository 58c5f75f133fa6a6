namespace SmallHours.Engine.Physics;

/// <summary>
/// For a component that wants to know when a trigger and a solid shape meet. The running components of both objects
/// are told, in the step after everything has moved, nearest contact first. Two triggers do not notice each other.
/// </summary>
public interface IContactListener
{
    /// <summary>Also when one of the two has just been enabled in the other.</summary>
    void OnContactBegan(Shape other);

    /// <summary>They have moved apart. A contact that ends because a shape is disabled is forgotten without this.</summary>
    void OnContactEnded(Shape other) { }
}
