using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Palisade.Engine.Physics;

/// <summary>One convex piece of a collider, as the search tree holds it.</summary>
internal sealed class ShapeProxy(Collider collider) : IDynamicTreeProxy
{
    public ConvexShape Shape;

    public Collider Collider => collider;

    public bool IsInTree { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Shape.Extent.Min, Shape.Extent.Max);
}
