/*
 * Photographs each turret family at each level just after it fires, all on one sheet. Every family
 * gets its own game, where one slot is filled once and then upgraded in place from level to level.
 * The camera set up by Watch is moved behind the turret anew for each picture.
 */
namespace Palisade.Tools;

/// <summary>Each of the twenty turrets in the act of firing, seen from behind its emplacement.</summary>
public sealed class TurretFireShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var sheet = studio.Sheet("firing", 5);
        foreach (var family in Enumerable.Range(0, (int)TurretType.COUNT))
        {
            using var game = GameDriver.Boot(new GameSetup { Stage = 7 });
            game.StartStage();
            game.RunFor(8);
            var slot = World.FindAll<TurretPlacer>().Single().m_TurretSlots[2];
            var camera = Watch(slot);
            slot.PlaceTurret(TurretInfo.dict[family], isUpgrade: false);
            for (var level = TurretLevel.ONE; level < TurretLevel.COUNT; level++)
            {
                // Read again at each level, so the handler and the camera follow whatever the slot
                // holds after an upgrade.
                var turret = slot.PlacedTurret ?? throw new DriverException("The slot is empty.");
                var hasFired = false;
                game.RunFor(1);
                // Subscribed after the one-second run, so an earlier shot does not count.
                turret.Firing += () => hasFired = true;
                game.RunUntil(() => hasFired, 60);
                // The fire type is tested first: a COMPOUND rocket turret waits 22 steps, not 10.
                game.Step(turret.Data.FireType == FireType.COMPOUND ? 22 : turret.Data.TurretType == TurretType.ROCKET ? 10 : 3);
                camera.Position = turret.Transform.Position - turret.Transform.Forward.Flat * 7 + turret.Transform.Right * 4 + Vector3.Up * 3;
                camera.LookAt(turret.Transform.Position + turret.Transform.Forward * 9 + Vector3.Up * 2);
                sheet.Add(turret.Data.TurretName);
                slot.UpgradeTurret();
                EventManager.NotifyEvent(MissionEvents.REPAIR_BASE);
            }
        }
    }

    private static Transform Watch(TurretSlot slot)
    {
        // Hides only the canvases that exist now; the sheet's captions create theirs later and
        // still show.
        foreach (var canvas in World.FindAll<Canvas>())
        {
            canvas.Enabled = false;
        }

        return slot.Entity.Child("Onlooker").Add(new Camera { Depth = 50, CullingMask = ~LayerTable.Mask("Weapon") }).Transform;
    }
}
