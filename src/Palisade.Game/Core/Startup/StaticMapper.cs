namespace Palisade.Game.Core;

/// <summary>A marker base for components that stand for a table of <typeparamref name="T"/>.</summary>
public abstract class StaticMapper<T> : Component;
