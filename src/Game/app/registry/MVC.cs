/// <summary>Models, views and controllers by name, with a small event delivery of its own beside the event bus.</summary>
public static class MVC
{
    private static readonly OrderedDictionary<string, ModelBase> Models = [];
    private static readonly OrderedDictionary<string, ViewBase> Views = [];
    private static readonly Dictionary<string, Type> CommandMap = [];

    public static void RegisterModel(ModelBase model) => Models[model.Name] = model;

    public static void RegisterView(ViewBase view)
    {
        view.RegisterEvent();
        Views[view.Name] = view;
    }

    /// <param name="controller">A <see cref="ControllerBase"/> class; a new one is made for each event.</param>
    public static void RegisterController(string eventName, Type controller) => CommandMap[eventName] = controller;

    public static void RemoveModel(string name) => Models.Remove(name);

    public static T? GetModel<T>()
        where T : ModelBase => Models.Values.OfType<T>().FirstOrDefault();

    public static T? GetView<T>()
        where T : ViewBase => Views.Values.OfType<T>().FirstOrDefault();

    /// <summary>Runs the event's controller, then the views that list it. A handler must not register views.</summary>
    public static void SendEvent(string eventName, object? data = null)
    {
        if (CommandMap.TryGetValue(eventName, out Type? controller))
            ((ControllerBase)Activator.CreateInstance(controller)!).Execute(data);

        foreach (ViewBase view in Views.Values)
        {
            if (view.attationEvent.Contains(eventName))
                view.HandleEvent(eventName, data);
        }
    }

    public static void Resinit()
    {
        Models.Clear();
        Views.Clear();
        CommandMap.Clear();
    }
}
