namespace Palisade.Engine.Routines;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
