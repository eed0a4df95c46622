namespace Palisade.Content.Screens;

/// <summary>A part of the kit that is made of several widgets. It is placed, and takes children, as its outermost one.</summary>
public abstract record View(IElement Root) : IElement
{
    public LayoutRect Layout => Root.Layout;

    public Entity Entity => Layout.Entity;
}
