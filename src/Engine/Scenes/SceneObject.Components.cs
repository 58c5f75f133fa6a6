namespace SmallHours.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an object that is active in the world, its creation hooks have run on return.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Owner}.");
        component.Owner = this;
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a class or interface, where its absence is a fault of the template.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => GetAllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => SelfAndBelow(includeInactive).SelectMany(each => each.components.OfType<T>());
}
