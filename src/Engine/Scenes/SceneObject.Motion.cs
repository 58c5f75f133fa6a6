namespace SmallHours.Engine.Scenes;

// Who is told when the object moves, and where it is drawn between two steps.
public sealed partial class SceneObject
{
    // Anything that covers more than this in one step has been put somewhere else, and is not drawn on the way.
    private const float LongestStride = 6;
    private const long Never = -1;

    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private long movedInStep = Never;
    private long turnedInStep = Never;
    private long placedInStep = Never;
    private Matrix4x4 drawMatrix;
    private long drawMatrixFrame = Never;
    private List<Component>? watchers;
    private int watchersAtOrBelow;

    /// <summary>
    /// <see cref="WorldMatrix"/> as the frame should show it: what the latest step moved is drawn part of the way
    /// there, so nothing judders. It is kept for the rest of the frame once read, so read it only to draw.
    /// </summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            if (drawMatrixFrame != World.Clock.FrameCount)
            {
                drawMatrixFrame = World.Clock.FrameCount;
                drawMatrix = Parent is null ? SmoothLocalMatrix() : SmoothLocalMatrix() * Parent.DrawMatrix;
            }
            return ref drawMatrix;
        }
    }

    /// <summary><see cref="DrawMatrix"/> worked out afresh, for frame hooks that pin a widget or a camera to the object.</summary>
    public Matrix4x4 SmoothMatrix => Parent is null ? SmoothLocalMatrix() : SmoothLocalMatrix() * Parent.SmoothMatrix;

    /// <summary>Has <see cref="Component.OnMoved"/> called whenever this object's world pose is written.</summary>
    internal void WatchMoves(Component watcher)
    {
        (watchers ??= []).Add(watcher);
        CountWatchers(1);
    }

    internal void UnwatchMoves(Component watcher)
    {
        if (watchers?.Remove(watcher) == true)
            CountWatchers(-1);
    }

    private void CountWatchers(int change)
    {
        for (SceneObject? each = this; each is not null; each = each.Parent)
            each.watchersAtOrBelow += change;
    }

    // Hot.
    private void NotifyWatchers()
    {
        int remaining = watchersAtOrBelow;
        if (remaining == 0)
            return;
        for (int i = 0; i < watchers?.Count; i++, remaining--)
            watchers[i].OnMoved();
        for (int i = 0; remaining > 0 && i < ChildCount; i++)
        {
            remaining -= children![i].watchersAtOrBelow;
            children[i].NotifyWatchers();
        }
    }

    private void RememberPosition(Vector3 next)
    {
        if (!IsActiveInScene)
            return;
        Clock clock = World.Clock;
        if (!clock.InStep)
            positionBeforeStep += next - localPosition;
        else if (movedInStep != clock.StepCount)
            (positionBeforeStep, movedInStep) = (localPosition, clock.StepCount);
    }

    private void RememberRotation()
    {
        if (!IsActiveInScene)
            return;
        Clock clock = World.Clock;
        if (!clock.InStep)
            turnedInStep = Never;
        else if (turnedInStep != clock.StepCount)
            (rotationBeforeStep, turnedInStep) = (localRotation, clock.StepCount);
    }

    private void ForgetMotion()
    {
        if (inWorld)
            placedInStep = World.Clock.StepCount;
    }

    internal Matrix4x4 SmoothLocalMatrix()
    {
        Driver?.BringPoseUpToDate();
        var (position, rotation) = (localPosition, localRotation);
        long step = World.Clock.StepCount;
        if (placedInStep != step)
        {
            if (movedInStep == step && Vector3.Distance(positionBeforeStep, position) < LongestStride)
                position = Vector3.Lerp(positionBeforeStep, position, World.Clock.StepBlend);
            if (turnedInStep == step)
                rotation = Quaternion.Lerp(rotationBeforeStep, rotation, World.Clock.StepBlend);
        }
        return Compose(position, rotation, localScale);
    }
}
