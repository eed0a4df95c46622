/*
 * Pins down the conventions of rotations and the way a transform follows its ancestors. Angles are
 * in degrees, forward is +Z and right is +X.
 */
namespace Palisade.Engine.Tests;

public class TransformTests : WorldTest
{
    /// <summary>
    /// Negative angles gain 360: -20 reads as 340. A pitch beyond 90 is folded back: 120 becomes
    /// 180 - 120 = 60, with yaw and roll turned by 180. At a pitch of 90, yaw and roll share an
    /// axis, and the whole turn is read as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-20, -45, 10, 340, 315, 10)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void Yaw_turns_right_and_pitch_looks_down()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 90, 0) * Vector3.Forward);
        AssertNear(new Vector3(45, 90, 0), Quaternion.LookRotation(new Vector3(1, -1, 0)).EulerAngles);
    }

    [Fact]
    public void A_grandchild_follows_every_move_of_its_ancestors_and_keeps_its_place_when_moved_out()
    {
        var root = new Entity("root").Transform;
        var tip = root.Entity.Child("arm", Vector3.Forward).Child("tip", Vector3.Forward).Transform;
        AssertNear(new Vector3(0, 0, 2), tip.Position);

        root.Euler = new Vector3(0, 90, 0);
        root.LocalScale = new Vector3(2);
        root.Position = Vector3.Up;
        // (0, 0, 2) is scaled to (0, 0, 4), turned right to (4, 0, 0) and raised to (4, 1, 0).
        AssertNear(new Vector3(4, 1, 0), tip.Position);

        tip.SetParent(null);
        root.Position = Vector3.Zero;
        AssertNear(new Vector3(4, 1, 0), tip.Position);
        AssertNear(Vector3.Right, tip.Forward);
        AssertNear(new Vector3(2), tip.LocalScale);
    }
}
