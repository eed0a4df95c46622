namespace Palisade.Engine.Physics;

/// <summary>A component beside a <see cref="RigidBody"/> that hears when the body begins to touch a collider.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
