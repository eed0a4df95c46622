/*
 * Runs one turret location from placing through upgrade to sale. OnStart prepares the option frame
 * and the bodies and switches them off; PlaceTurret later picks a body by fire type, and Dress
 * gives it its data, switches it on and records it in PlacedTurret. RequestUpgrade and RequestSale
 * change nothing themselves but hand callbacks to popups, which lead to UpgradeTurret and
 * SellTurret. The ring follows IsSelected, except during a drag, when it shows whether the slot is
 * free.
 */
namespace Palisade.Game.Combat;

/// <summary>One turret location. It holds a body for each firing kind and switches on the one that a turret needs.</summary>
public sealed class TurretSlot : Component
{
    /// <summary>
    /// These three are indexes into TurretSelectionColours, so their values and the order of the
    /// colours must change together.
    /// </summary>
    private const int IDLE = 0;
    private const int SELECTED = 1;
    private const int OCCUPIED = 2;
    private const float OPTION_FRAME_OFFSET = 25;

    /// <summary>The ring when idle, when selected or free under a drag, and when occupied under a drag.</summary>
    public static readonly Color[] TurretSelectionColours = [Color.White, new(0, 1, 0), new(1, 0.92f, 0.016f)];

    public required int SlotId;

    /// <summary>By <see cref="FireType"/>.</summary>
    public required TurretBase[] m_AvailableTurrets;
    public required MeshRenderer m_Platform;
    public required Renderer m_SelectionIndicator;

    /// <summary>Where effects and the option frame anchor.</summary>
    public required Transform top;
    public required SoundSource audioSource;
    public required SoundClip audioClip;
    public required UIObjectActionOptions m_OptionFrame;
    public TurretInfo? initialTurret;

    public TurretBase? PlacedTurret { get; private set; }

    public bool IsSelected { get; private set; }

    public bool IsAvailable => ActiveTurret == null;

    public bool IsUpgradeable => PlacedTurret?.Data.UpgradeTurretInfo != null;

    public bool IsSellable => PlacedTurret != null;

    public (bool upgradeable, bool sellable) OptionStatus => (IsUpgradeable, IsSellable);

    /// <summary>
    /// A body that is switched off leaves the slot available even while PlacedTurret still points
    /// at it. UpgradeTurret relies on this.
    /// </summary>
    private TurretBase? ActiveTurret => PlacedTurret is { Entity.IsActiveSelf: true } ? PlacedTurret : null;

    public void PlaceTurret(TurretInfo turretToPlace, bool isUpgrade)
    {
        if (!IsAvailable)
        {
            EventManager.NotifyEvent(TurretEvents.TURRET_PLACEMENT_FAILED);
            return;
        }

        // The flags follow the order of the options in SetUpOptionFrame, upgrade then sell, so a
        // turret at its last level gives false, true.
        m_OptionFrame.UpdateStatus([turretToPlace.upgradeTargetInfo != null, true]);
        LogUtils.Log("Available turrets count: " + m_AvailableTurrets.Length);
        Array.ForEach(m_AvailableTurrets, turret => LogUtils.Log(turret.Name));
        LogUtils.Log("Fire Type: " + turretToPlace.fireType);
        // The enum value is the array index: a fire type with value 2 takes the third body, and an
        // array too short for it throws here.
        var body = m_AvailableTurrets[(int)turretToPlace.fireType];
        Dress(body, turretToPlace);
        // Raised after Dress, so listeners find the body switched on, dressed and recorded in
        // PlacedTurret.
        EventManager.NotifyEvent<TurretBase>(TurretEvents.TURRET_PLACED, body);
        if (!isUpgrade && !IsSelected)
        {
            SelectTurret();
        }

        PlayConstruction();
    }

    public void UpgradeTurret()
    {
        if (ActiveTurret is not { Data.UpgradeTurretInfo: { } upgrade } body)
        {
            return;
        }

        m_OptionFrame.Entity.SetActive(false);
        // The body must be off before PlaceTurret runs, or the slot would count as occupied and
        // refuse the upgrade.
        body.Entity.SetActive(false);
        // The body still carries its old definition here; TURRET_PLACED follows from PlaceTurret
        // once it has the new one.
        EventManager.NotifyEvent<TurretBase>(TurretEvents.TURRET_UPGRADED, body);
        PlaceTurret(upgrade, isUpgrade: true);
        Managers.DataManager.RequestSave();
    }

    public void SellTurret()
    {
        if (ActiveTurret is not { } body)
        {
            return;
        }

        m_OptionFrame.Entity.SetActive(false);
        // Goes out before the slot is cleared, so listeners can still read the sold turret from
        // the body and from PlacedTurret.
        EventManager.NotifyEvent<TurretBase>(TurretEvents.TURRET_SOLD, body);
        body.Entity.SetActive(false);
        m_Platform.Mesh = null;
        PlacedTurret = null;
        // Colours the ring without touching IsSelected; the next ResetVisual goes by that flag
        // again.
        ColourRing(SELECTED);
        Managers.DataManager.RequestSave();
    }

    /// <summary>Shows the upgrade window, then a confirmation, and upgrades when both are accepted.</summary>
    public void RequestUpgrade()
    {
        if (PlacedTurret is not { Data.UpgradeTurretInfo: not null } body)
        {
            return;
        }

        // The windows get the current definition, not the one it upgrades to. UpgradeTurret reads
        // the slot afresh on acceptance, so an emptied slot is left alone.
        StoreInfo turret = body.Data.Data;
        EventManager.NotifyEvent<StoreInfo, Action>(UIEvents.UI_TRIGGER_UPGRADE, turret, Confirm);

        void Confirm() => EventManager.NotifyEvent<StoreInfo, Action>(UIEvents.UI_TRIGGER_UPGRADE_CONFIRMATION, turret, Upgrade);

        void Upgrade()
        {
            EventManager.NotifyEvent(UIEvents.UI_TRIGGER_UPGRADE_COMPLETE);
            UpgradeTurret();
        }
    }

    /// <summary>Asks whether to sell, and sells on a yes.</summary>
    public void RequestSale(Action? onSold = null)
    {
        if (PlacedTurret is { Data: var turret })
        {
            // The combined delegate runs in order, so onSold is called after SellTurret has
            // cleared the slot; a null onSold adds nothing.
            StorePopups.ConfirmDeal("prompt.sell", turret.TurretName, turret.SellPrice, SellTurret + onSold);
        }
    }

    /// <summary>Slots can be selected only while the placement screen has paused the run.</summary>
    public void SelectTurret()
    {
        if (Managers.MissionManager.IsPaused)
        {
            // Only announces the choice. IsSelected changes when PerformSelection is called.
            EventManager.NotifyEvent(TurretEvents.TURRET_SELECTED, this);
        }
    }

    public void PerformSelection()
    {
        IsSelected = true;
        ResetVisual();
    }

    public void RevokeSelection()
    {
        IsSelected = false;
        ResetVisual();
    }

    /// <summary>The look during a drag.</summary>
    public void UpdateVisual() => ColourRing(PlacedTurret == null ? SELECTED : OCCUPIED);

    public void ResetVisual() => ColourRing(IsSelected ? SELECTED : IDLE);

    protected override void OnStart()
    {
        SetUpOptionFrame();
        foreach (var body in m_AvailableTurrets)
        {
            // Call this once per body, since each call adds its event listeners again. It also
            // takes the way the body faces now as the centre of its sweep, so it has to come
            // before the body starts turning to targets.
            body.Init();
            body.Entity.SetActive(false);
        }

        EventManager.AddListener(UIEvents.UI_INVENTORY_CLOSE, RevokeSelection);
        if (initialTurret != null)
        {
            StartRoutine(PlaceInitialTurret(initialTurret));
        }
    }

    protected override void OnDestroy() => EventManager.RemoveListener(UIEvents.UI_INVENTORY_CLOSE, RevokeSelection);

    // The construction effect comes from a pool, which may not be filled yet.
    private IEnumerator<Wait> PlaceInitialTurret(TurretInfo turret)
    {
        yield return Wait.Until(Managers.ObjectManager.IsReady);
        PlaceTurret(turret, isUpgrade: false);
    }

    private void SetUpOptionFrame()
    {
        m_OptionFrame.Init([RequestUpgrade, () => RequestSale()], ["Upgrade", "Sell"], [false, false]);
        if (World.Find<PauseCamera>(includeInactive: true)?.Get<Camera>() is { } camera)
        {
            // The anchor is turned into a screen position once, with its depth dropped, and
            // shifted 25 to the right. The frame does not follow later movement of the slot or
            // camera.
            m_OptionFrame.Transform.Position = camera.WorldToScreen(top.Position).WithZ(0) + Vector3.Right * OPTION_FRAME_OFFSET;
        }

        m_OptionFrame.Entity.SetActive(false);
    }

    private void Dress(TurretBase body, TurretInfo turret)
    {
        var data = new TurretData(turret);
        // Set before body.Init, which raises Dressed, so handlers of that event already see the
        // right slot and id.
        data.SetSaveData(SlotId);
        LogUtils.Log("turret data saved as :" + data.TurretName);
        m_Platform.Transform.LocalPosition = data.PlatformPosition;
        m_Platform.Transform.LocalEuler = data.PlatformRotationAngles;
        m_Platform.Transform.LocalScale = data.PlatformScale;
        m_Platform.Mesh = turret.platformMesh;
        m_Platform.Material = turret.platformMaterial ?? Material.Default;
        body.Init(data);
        body.Entity.SetActive(true);
        PlacedTurret = body;
        LogUtils.Log("Placed turret in set turretData : " + body.Name);
    }

    private void PlayConstruction()
    {
        var effect = Managers.ObjectManager.AvailableHitEffect;
        effect.Transform.Position = top.Position;
        effect.Transform.Forward = Vector3.Up;
        effect.SetParameters(null, (int)Enums.World.ParticleSystem.CONSTRUCTION);
        // The effect shows in either case, but the sound needs both flags, so turrets placed
        // before AreTurretsRestored is set appear without it.
        if (Managers.GameInit && Managers.MissionManager.AreTurretsRestored)
        {
            audioSource.PlayOnce(audioClip);
        }
    }

    private void ColourRing(int look) => m_SelectionIndicator.Tint = TurretSelectionColours[look];
}
