namespace Palisade.Game.Stages;

/// <summary>Gives a test scene's camera the on-screen joystick.</summary>
public sealed class CameraScript : Component
{
    public Joystick? Joystick { get; private set; }

    protected override void OnStart() => Joystick = World.Find<Joystick>();
}
