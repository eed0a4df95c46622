namespace Palisade.Engine.UI;

/// <summary>Finds the element that answers a pointer, and calls its components.</summary>
internal static class PointerHandlers
{
    public static Entity? PressTarget(Transform? hit) =>
        Nearest(hit, static component => component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler);

    public static Entity? DragTarget(Transform? hit) =>
        Nearest(hit, static component => component is IBeginDragHandler or IDragHandler or IEndDragHandler);

    public static Entity? HoverTarget(Transform? hit) =>
        Nearest(hit, static component => component is IPointerEnterHandler or IPointerExitHandler);

    public static Entity? ScrollTarget(Transform? hit) => Nearest(hit, static component => component is IScrollHandler);

    /// <summary>
    /// Calls every enabled handler of the target. A callback that closes what another opened (up, end of drag, exit) sets
    /// <paramref name="evenIfOff"/>, so that nothing stays held.
    /// </summary>
    public static void Send<THandler, TArgument>(
        Entity? target, TArgument argument, Action<THandler, TArgument> call, bool evenIfOff = false)
    {
        for (var i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not THandler handler || !(evenIfOff || component.Enabled))
            {
                continue;
            }

            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The nearest handler at or above the hit. One that is not interactable swallows the pointer.</summary>
    private static Entity? Nearest(Transform? hit, Func<Component, bool> handles)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            var components = node.Entity.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled && handles(components[i]))
                {
                    return node is LayoutRect { IsInteractable: false } ? null : node.Entity;
                }
            }
        }

        return null;
    }
}
