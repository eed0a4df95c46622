namespace Palisade.Engine.UI;

/// <summary>A component of an interface element, whose transform is a <see cref="LayoutRect"/>.</summary>
public abstract class Widget : Component, IElement
{
    public LayoutRect Layout => LayoutRect.Of(Entity);
}
