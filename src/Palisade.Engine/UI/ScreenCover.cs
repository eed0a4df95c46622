namespace Palisade.Engine.UI;

/// <summary>What of the screen's interface fills the whole screen, hiding the 3D view under it.</summary>
public enum ScreenCover
{
    /// <summary>Nothing: the view shows through.</summary>
    None,

    /// <summary>
    /// A still of the scene, as behind the armory: no camera that draws to the screen can be seen, but the cameras that
    /// draw into textures still can.
    /// </summary>
    Still,

    /// <summary>A plain opaque rectangle, as a loading screen: nothing under it is seen.</summary>
    Plain,
}
