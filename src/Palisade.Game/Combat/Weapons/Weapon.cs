namespace Palisade.Game.Combat;

/// <summary>The live state of one weapon. It keeps no copy of its definition's numbers, so upgrades take effect at once.</summary>
public partial class Weapon
{
    /// <summary>The id that marks an empty attachment slot.</summary>
    public const int NO_ATTACHMENT = -1;

    // Longer than any reload; the reload's end lifts it.
    private const float RELOAD_FIRE_BLOCK = 20f;

    protected readonly WeaponInfo data;
    private readonly bool[] m_PurchasedPluggableParts;
    private int[] m_PluggableParts;
    private float m_NextFireTime;
    private bool m_LastAimingStatus;

    public Weapon(WeaponInfo data)
    {
        this.data = data;
        data.hasUnlockedIndicator = false;
        RemainingBulletCount = data.bulletCount;
        m_PluggableParts = data.defaultPluggablePartIds;
        m_PurchasedPluggableParts = data.isPurchasedAttachmentIDs;
        ResetToDefaults();
    }

    public bool Reloading { get; private set; }
    public bool Aiming { get; private set; }
    public bool Firing { get; private set; }
    public int WeaponLevel { get; private set; }
    public int RemainingBulletCount { get; private set; }

    /// <summary>Shots since the fire button was pressed or the last reload.</summary>
    public int ConsecutiveBulletCount { get; private set; }

    public int[] PluggablePartIds => m_PluggableParts;
    public bool[] PurchasedPluggableParts => m_PurchasedPluggableParts;
    public int NextUpgradeCost => GetUpgradeCost(WeaponLevel);

    public virtual bool CanFire => !Reloading && Clock.Time > m_NextFireTime;
    public virtual bool FireCooldownEnded => Clock.Time > m_NextFireTime;
    public virtual bool CanSwitchAim => !Reloading && !data.isAimDisabled;

    /// <summary>The gun in the player's hands while it shows this weapon, otherwise none.</summary>
    protected Gun? HeldGun => Character.Main?.Gun is { } gun && gun.currentWeapon == this ? gun : null;

    public virtual void ResetToDefaults()
    {
        ConsecutiveBulletCount = 0;
        Firing = false;
        Reloading = false;
        Aiming = false;
        m_NextFireTime = 0f;
    }

    public virtual void Tick(float deltaTime)
    {
    }

    /// <summary>Runs every frame while the fire button is held, whether or not a shot follows.</summary>
    public virtual void FireCommandReceived()
    {
    }

    public virtual void PreFire() => Firing = true;

    public virtual void FireWeapon()
    {
        m_NextFireTime = Clock.Time + data.weaponFiringRate;
        RemainingBulletCount--;
        ConsecutiveBulletCount++;
    }

    public virtual void PostFire() => Firing = false;

    public virtual void EndFire() => ConsecutiveBulletCount = 0;

    public virtual void PreReload()
    {
        ConsecutiveBulletCount = 0;
        m_LastAimingStatus = Aiming;
        m_NextFireTime = Clock.Time + RELOAD_FIRE_BLOCK;
        if (Aiming)
        {
            EventManager.NotifyEvent(InputEvents.AIM_COMMAND);
        }

        Reloading = true;
    }

    /// <summary>Runs when the lowered gun has its new magazine, before it is raised again.</summary>
    public virtual void ReloadOperationFinished()
    {
    }

    public virtual void PostReload()
    {
        Reloading = false;
        if (m_LastAimingStatus)
        {
            EventManager.NotifyEvent(InputEvents.AIM_COMMAND);
        }

        Firing = false;
        m_NextFireTime = Clock.Time;
    }

    public void OnEquipped() => ResetToDefaults();

    public void OnUnequipped()
    {
    }

    public void SwitchAim() => Aiming = !Aiming;

    /// <summary>Fills the magazine at once.</summary>
    public void ReloadWeapon()
    {
        RemainingBulletCount = data.bulletCount;
        ConsecutiveBulletCount = 0;
    }

    /// <summary>The price of going from <paramref name="level"/> to the next.</summary>
    public int GetUpgradeCost(int level) => WeaponUpgradeCost.For(level, data.price, data.firstUpgradePrice);

    public void UpgradeWeapon()
    {
        WeaponLevel++;
        data.UpdateAttributes(WeaponLevel);
    }

    /// <summary>Fits or removes an attachment. A weapon carries one at a time, so fitting one empties the other slots.</summary>
    public void OnAttachmentChange(WeaponAttachmentType type, int newID)
    {
        if (newID != NO_ATTACHMENT)
        {
            Array.Fill(m_PluggableParts, NO_ATTACHMENT);
            Array.Fill(data.defaultPluggablePartIds, NO_ATTACHMENT);
        }

        m_PluggableParts[(int)type] = newID;
        data.defaultPluggablePartIds[(int)type] = newID;
        ResetToDefaults();
    }

    public void OnAttachmentBought(WeaponAttachmentType type, int newID)
    {
        m_PurchasedPluggableParts[(int)type] = true;
        data.isPurchasedAttachmentIDs[(int)type] = true;
        OnAttachmentChange(type, newID);
    }
}
