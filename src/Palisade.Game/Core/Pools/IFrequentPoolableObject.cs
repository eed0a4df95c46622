namespace Palisade.Game.Core;

/// <summary>A pooled item that keeps its own "in use" state, whether or not its object is switched on.</summary>
public interface IFrequentPoolableObject
{
    void Activate(Vector3 targetPosition);

    void Deactivate();

    bool BeingUsed();
}
