namespace Palisade.Engine.UI;

/// <summary>Anything that has a place in the interface.</summary>
public interface IElement
{
    LayoutRect Layout { get; }
}
