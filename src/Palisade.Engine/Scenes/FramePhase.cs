namespace Palisade.Engine.Scenes;

/// <summary>The points of a frame at which an engine subsystem can do its work.</summary>
public enum FramePhase
{
    /// <summary>First in the frame.</summary>
    Input,

    /// <summary>Once for each physics step, after the components' own call.</summary>
    Physics,

    /// <summary>After updates and routines, before the components' animation call.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    BeforeDraw,
}
