/*
 * Calls one recurring hook on the running components that override it. Add and Remove keep a
 * component's place in its own Slots, so that removal needs no search. Remove only blanks the
 * place; the next Run closes such gaps before it walks the list.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SmallHours.Engine.Scenes;

/// <summary>
/// The names must match the methods of Component, since Overrides looks them up by name, and the
/// values index HookSlots.
/// </summary>
internal enum Hook
{
    OnStep,
    OnFrame,
    OnLateFrame,
}

/// <summary>A component's place in each hook list, counted from 1; 0 when it is not listed.</summary>
[InlineArray(3)]
internal struct HookSlots
{
    private int first;
}

/// <summary>The running components that override one recurring hook, in the order they began to run.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Dictionary<Type, bool> overriddenBy = [];
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        members.Add(component);
        component.Slots[(int)hook] = members.Count;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[(int)hook];
        if (slot == 0)
            return;
        // Blanked, not taken out: a hook may delist components during the walk, and a shift would
        // skip a member and falsify later slots.
        members[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    // Hot. Components that join during the walk wait for the next one.
    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { IsDoomed: false } component)
                continue;
            try
            {
                if (hook == Hook.OnStep)
                    component.OnStep();
                else if (hook == Hook.OnFrame)
                    component.OnFrame();
                else
                    component.OnLateFrame();
            }
            catch (Exception exception)
            {
                World.Log.Exception(exception);
            }
        }
    }

    private void CloseGaps()
    {
        if (!hasGaps)
            return;
        hasGaps = false;
        members.RemoveAll(static member => member is null);
        // Members behind a gap have moved up: with A, null, C, the slot of C goes from 3 to 2.
        for (int i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)hook] = i + 1;
    }

    private bool Overrides(Type type)
    {
        if (!overriddenBy.TryGetValue(type, out bool overrides))
        {
            const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
            MethodInfo method = type.GetMethod(hook.ToString(), Protected, Type.EmptyTypes)!;
            // The lookup finds the most derived override, so Component is the declaring type only
            // when nothing overrides the hook.
            overriddenBy[type] = overrides = method.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
