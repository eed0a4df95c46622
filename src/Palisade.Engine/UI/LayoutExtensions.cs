namespace Palisade.Engine.UI;

/// <summary>Reaches the <see cref="LayoutRect"/> of anything that is part of the interface.</summary>
public static class LayoutExtensions
{
    extension(Entity entity)
    {
        public LayoutRect Layout => LayoutRect.Of(entity);
    }

    extension(Component component)
    {
        public LayoutRect Layout => LayoutRect.Of(component.Entity);
    }
}
