namespace Palisade.Tools.Driving;

/// <summary>A stage whose first wave never comes, for trying weapons on targets that stand still.</summary>
public static class FiringRange
{
    /// <summary>The last gun of the armory, for fights that must be won whatever the balance.</summary>
    public const int StrongWeapon = 33;

    /// <summary>Stops the countdown, and does for the player what the first wave would: clears it away and brings the stick out.</summary>
    public static void HoldWaves()
    {
        Managers.MissionManager.StopAllRoutines();
        EventManager.NotifyEvent(MissionEvents.START_NEW_WAVE, 0);
        Managers.StageController.ApplyOptions(Managers.StageController.CurrentStageData.Stage.options);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, dummy => dummy.m_Animator.Speed = 1);
    }

    extension(GameDriver game)
    {
        public Weapon Weapon => Character.Main.Gun.HeldWeapon;

        public Camera View => SceneObjects.Require(SceneObjects.FPS_CAMERA).Require<Camera>();

        /// <summary>From the menu to the post, with the countdown stopped.</summary>
        public GameDriver OpenRange()
        {
            game.StartStage();
            HoldWaves();
            game.RunFor(3);
            return game;
        }

        /// <summary>Hands the player a full weapon, with the attachment fitted if one is named.</summary>
        public Weapon Arm(int weaponId, int attachmentId = Weapon.NO_ATTACHMENT)
        {
            var inventory = Managers.InventoryManager;
            var weapon = inventory.GetWeaponWithIDOrCreate(weaponId);
            weapon.ReloadWeapon();
            inventory.Equip(weaponId);
            if (attachmentId != Weapon.NO_ATTACHMENT)
            {
                inventory.ChangeAttachmentOfWeapon(weapon.WeaponInfo, WeaponAttachment.dict[attachmentId].AttachmentType, attachmentId);
            }

            // The armory does all this during a pause, whose end brings the crosshair and the ammunition counter up to date.
            EventManager.NotifyEvent(MissionEvents.RESUME_GAME);
            game.RunFor(0.5f);
            return weapon;
        }

        /// <summary>A point on the ground, right of and ahead of the post.</summary>
        public Vector3 Ground(float right, float ahead) =>
            Managers.StageController.CurrentStageData.Stage.stageCenter + new Vector3(right, 0, ahead);

        /// <summary>A zombie that faces the post and does not move.</summary>
        public Zombie Dummy(float right, float ahead, ZombieType type = ZombieType.WEAK)
        {
            var spawned = game.Record<Zombie>(ZombieEvents.ZOMBIE_SPAWNED);
            Managers.SpawnManager.SpawnSingleZombie((int)type, game.Ground(right, ahead), Character.Main.Transform, AgentType.DEFAULT);
            game.Step(10);
            var zombie = spawned[0];
            zombie.StopAllRoutines();
            zombie.m_NavMeshAgent.Enabled = false;
            zombie.m_Animator.Speed = 0;
            zombie.Transform.Position = game.Ground(right, ahead);
            zombie.Transform.LookAt(game.Ground(0, 0));
            game.Step();
            return zombie;
        }

        /// <summary>Takes aim, clicks once, and waits for the gun to settle.</summary>
        public void ShootAt(Vector3 point)
        {
            game.AimAt(point);
            game.Press(Key.MouseLeft);
            game.RunFor(game.Weapon.WeaponFiringRate + 0.4f);
        }
    }
}
