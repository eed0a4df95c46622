namespace Palisade.Engine.Particles;

/// <summary>Where an emitter stands at the moment of emission, and its factors on size and speed.</summary>
internal readonly record struct EmitterPose(Vector3 Position, Quaternion Rotation, float Scale, float Speed);
