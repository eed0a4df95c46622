/*
 * Photographs the hands on three weapons, with a fresh PhotoStage and one contact sheet for each.
 * Take builds the arms through Hold, poses them aimed and then at the hip as seen from the eye,
 * and last looks at the hands from both sides. WeaponOutfitter.DressAll comes before Hold, which
 * reads the meshes from the WeaponInfo.
 */
namespace Palisade.Tools;

/// <summary>How the hands close on each kind of hold: from the eye, and from both sides.</summary>
public sealed class GripShots : ShotSet
{
    private static readonly int[] WeaponIds = [0, 10, 14];

    public override void Take(Studio studio)
    {
        foreach (int id in WeaponIds)
        {
            PhotoStage stage = studio.NewStage();
            WeaponOutfitter.DressAll();
            WeaponInfo info = WeaponInfo.dict[id];
            Arms arms = World.Build(() => Hold(info, stage.Camera));
            using ContactSheet sheet = studio.Sheet(info.weaponName.ToLowerInvariant().Replace(' ', '-'), columns: 2);
            // The arms sit at ArmsPivot from the eye, so taking the pivot off their position gives
            // the eye point.
            Vector3 eye = arms.Transform.Position - ViewModel.ArmsPivot;
            // The hip comes last, so the side views further down show the hip pose.
            foreach (bool aim in (bool[])[true, false])
            {
                arms.LoadWeaponTransforms(info, aim);
                arms.LoadBodyTransforms(info, aim);
                // Aiming narrows the view by the weapon's own change: a change of 20 turns 60 into
                // 40.
                stage.Look(eye, eye + Vector3.Forward, aim ? 60 - info.defaultWeaponFovChange : 60);
                stage.Camera.Near = 0.02f;
                sheet.Add(aim ? "aimed" : "hip");
            }

            WeaponModel model = WeaponOutfitter.ModelOf(info);
            // The midpoint of both holds, in the gun's space and then the world's. Without a
            // support hold the grip counts twice, which gives the grip itself.
            Vector3 hands = arms.m_Gun.Transform.PointToWorld((model.Grip.Center + (model.Support ?? model.Grip).Center) / 2);
            foreach (int side in (int[])[-1, 1])
            {
                stage.Look(hands + new Vector3(0.5f * side, 0.08f, 0.12f), hands, 36);
                stage.Camera.Near = 0.02f;
                sheet.Add(side < 0 ? "left" : "right");
            }
        }
    }

    private static Arms Hold(WeaponInfo info, Camera camera)
    {
        var shoulder = new Entity("Shoulder");
        shoulder.Transform.Position = Vector3.Up * 3;
        camera.Entity.Add(new RayShooter());
        Arms arms = ViewModel.Build(shoulder, camera, camera);
        arms.Enabled = false;
        arms.m_Gun.m_WeaponMeshRenderer.Mesh = info.weaponMesh;
        // Part n goes to renderer n, so a weapon may not have more parts than the arms have
        // renderers.
        foreach ((int index, WeaponInfo.WeaponPart part) in info.additionalWeaponParts.Index())
        {
            arms.m_Gun.m_AdditionalPartRenderers[index].Mesh = part.weaponPartMesh;
            arms.m_Gun.GetAdditionalPart(index).LocalPosition = part.weapontPartPosition;
        }

        return arms;
    }
}
